/*
 * Holds channels of samples, adds recordings together and converts them to and from interleaved
 * raw floats. Length, Seconds and ToRaw measure by the first channel, so whoever builds a
 * recording must supply at least one channel and keep them equally long.
 */
using System.Runtime.InteropServices;

namespace LittlePizzeria.Sounds;

/// <summary>Channels of equal length that play together: one for effects and voices, two for music.</summary>
internal sealed record Recording(params Sound[] Channels)
{
    public int Length => Channels[0].Length;

    public double Seconds => Channels[0].Seconds;

    /// <summary>
    /// A linear amplitude, not decibels.
    /// </summary>
    public double Peak => Channels.Max(channel => channel.Samples.Max(Math.Abs));

    /// <summary>
    /// Zip pairs channels by position and stops at the shorter list, so both recordings need the
    /// same number of channels to keep them all.
    /// </summary>
    public static Recording operator +(Recording first, Recording second) =>
        new([.. first.Channels.Zip(second.Channels, (a, b) => a + b)]);

    /// <summary>Reads interleaved 32-bit floats.</summary>
    public static Recording FromRaw(byte[] bytes, int channels)
    {
        var samples = MemoryMarshal.Cast<byte, float>(bytes).ToArray();
        // Integer division drops an incomplete last frame: 7 samples in 2 channels make 3 frames.
        var frames = Enumerable.Range(0, samples.Length / channels);
        Sound Channel(int index) => new([.. frames.Select(frame => samples[frame * channels + index])]);
        return new Recording([.. Enumerable.Range(0, channels).Select(Channel)]);
    }

    public byte[] ToRaw()
    {
        var samples = new float[Length * Channels.Length];
        // With two channels, i = 5 is the second channel (5 % 2 = 1) at frame 5 / 2 = 2.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Channels[i % Channels.Length].Samples[i / Channels.Length];
        return MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
    }

    public Recording Each(Func<Sound, Sound> change) => new([.. Channels.Select(change)]);

    /// <summary>The first and last samples that are louder than the level.</summary>
    public (int First, int Last) Above(double decibels)
    {
        var level = Dynamics.Amplitude(decibels);
        bool IsLouder(int i) => Channels.Any(channel => Math.Abs(channel.Samples[i]) > level);
        var indices = Enumerable.Range(0, Length);
        // First and Last throw if no sample exceeds the level.
        return (indices.First(IsLouder), indices.Last(IsLouder));
    }
}
