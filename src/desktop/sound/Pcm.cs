using System.Runtime.InteropServices;
using NVorbis;

namespace LittlePizzeria.Desktop;

/// <summary>A decoded sound: interleaved samples of 16 bits.</summary>
internal sealed record Pcm(byte[] Bytes, int SampleRate, int Channels)
{
    private const int ChunkSamples = 4096;

    public static Pcm Decode(string oggPath)
    {
        using var reader = new VorbisReader(oggPath);
        var bytes = new byte[reader.TotalSamples * reader.Channels * sizeof(short)];
        var rest = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        var chunk = new float[ChunkSamples];

        // The reader may go on past the length that it states; what it adds would be a gap in a loop.
        while (Math.Min(reader.ReadSamples(chunk, 0, chunk.Length), rest.Length) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
                rest[i] = (short)(chunk[i] * short.MaxValue);
            rest = rest[count..];
        }

        return new Pcm(bytes, reader.SampleRate, reader.Channels);
    }
}
