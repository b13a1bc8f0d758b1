using System.ComponentModel;

namespace LittlePizzeria.Sounds;

internal sealed record Verdict(Clip Clip, Measurements? Measurements, string[] Faults);

internal static class Studio
{
    /// <summary>Makes a clip's file, then judges what a player would decode from it.</summary>
    public static Verdict Produce(Clip clip)
    {
        try
        {
            var master = Mastering.Master(clip, clip.Make());
            Encode(clip, master);
            var measurements = Measurements.Of(clip, Sox.Read(clip.File, master.Channels.Length));
            return new Verdict(clip, measurements, [.. measurements.Faults(clip)]);
        }
        catch (Exception failure) when (failure is IOException or FormatException or Win32Exception)
        {
            return new Verdict(clip, null, [failure.Message]);
        }
    }

    private static void Encode(Clip clip, Recording master)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(clip.File)!);

        // With a fixed serial number an unchanged clip gives the same bytes, and stays out of the next commit.
        string[] options = ["--quiet", "--ignorelength", "--serial", "1", "-q", $"{clip.Family.OggQuality}"];
        Tool.Run("oggenc", [.. options, "-o", clip.File, "-"], Sox.ToWave(master));
    }
}
