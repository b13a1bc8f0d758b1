/*
 * Runs SoX to decode files, apply effects, write WAV data and measure true peaks. Recordings
 * travel through pipes as raw 32-bit floats, which carry no header, so Raw must state the format
 * on each side.
 */
namespace LittlePizzeria.Sounds;

internal static class Sox
{
    private const int TruePeakOversampling = 4;

    public static Recording Read(string file, int channels) =>
        Recording.FromRaw(Tool.Run("sox", ["-R", file, .. Raw(channels), "-"]), channels);

    public static Recording Apply(Recording recording, string effects)
    {
        var channels = recording.Channels.Length;
        // Splitting at each single space makes every word one argument, so a doubled space would
        // pass an empty one.
        return Recording.FromRaw(Convert(recording, Raw(channels), effects.Split(' ')), channels);
    }

    public static byte[] ToWave(Recording recording) => Convert(recording, ["-t", "wav", "-b", "16"], []);

    /// <summary>The peak in dBTP, counting what a converter draws between the samples.</summary>
    public static double TruePeak(Recording recording)
    {
        var channels = recording.Channels.Length;
        // Asking for four times the rate makes SoX interpolate, which brings out peaks between the
        // original samples.
        var oversampled = Convert(recording, Raw(channels, Sound.Rate * TruePeakOversampling), []);
        return Dynamics.Decibels(Recording.FromRaw(oversampled, channels).Peak);
    }

    /// <summary>
    /// Options describe the stream named after them: the first "-" is the input, the second the
    /// output. -R and -D keep the result repeatable and free of dither.
    /// </summary>
    private static byte[] Convert(Recording recording, string[] format, string[] effects) => Tool.Run(
        "sox", ["-R", "-D", .. Raw(recording.Channels.Length), "-", .. format, "-", .. effects], recording.ToRaw());

    private static string[] Raw(int channels, int rate = Sound.Rate) =>
        ["-t", "f32", "-r", $"{rate}", "-c", $"{channels}"];
}
