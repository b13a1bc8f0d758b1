using System.Buffers.Binary;

namespace LittlePizzeria.Engine;

/// <summary>A sound in an Ogg Vorbis file. The engine knows its length; decoding it is the host's work.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float> _length;

    internal AudioClip(string name, string path) => (Name, Path, _length) = (name, path, new(() => ReadLength(path)));

    private AudioClip(string name, float length) => (Name, _length) = (name, new(length));

    public string Name { get; }

    /// <summary>None for silence.</summary>
    public string? Path { get; }

    /// <summary>Seconds.</summary>
    public float Length => _length.Value;

    public static AudioClip Silence(string name, float seconds) => new(name, seconds);

    public override string ToString() => Name;

    // The first page's header holds the sample rate, the last page's the number of samples.
    private static float ReadLength(string path)
    {
        const int RateOffset = 40, GranuleOffset = 6, LongestPage = 65_307;

        using var file = File.OpenHandle(path);
        Span<byte> rate = stackalloc byte[sizeof(int)];
        RandomAccess.Read(file, rate, RateOffset);

        var size = RandomAccess.GetLength(file);
        Span<byte> tail = stackalloc byte[(int)Math.Min(size, LongestPage)];
        RandomAccess.Read(file, tail, size - tail.Length);
        var samples = BinaryPrimitives.ReadInt64LittleEndian(tail[(tail.LastIndexOf("OggS\0"u8) + GranuleOffset)..]);
        return (float)samples / BinaryPrimitives.ReadInt32LittleEndian(rate);
    }
}
