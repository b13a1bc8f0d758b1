using NVorbis;

namespace LittlePizzeria.Desktop;

/// <summary>Decodes an Ogg file to interleaved samples of 16 bits.</summary>
internal sealed class OggReader : IDisposable
{
    private readonly float[] _chunk = new float[4096];
    private readonly VorbisReader _reader;

    public OggReader(string path)
    {
        _reader = new VorbisReader(path);
        SamplesLeft = (int)_reader.TotalSamples * _reader.Channels;
    }

    /// <summary>The reader may go on past the length that it states; what it adds would be a gap in a loop.</summary>
    public int SamplesLeft { get; private set; }

    /// <summary>Decodes as many samples as fit, and hands them to a buffer of the device.</summary>
    public void Fill(int buffer, Span<short> room)
    {
        var samples = room[..Math.Min(room.Length, SamplesLeft)];
        for (var rest = samples; !rest.IsEmpty;)
        {
            var count = _reader.ReadSamples(_chunk, 0, Math.Min(_chunk.Length, rest.Length));
            if (count == 0)
            {
                rest.Clear();
                break;
            }

            for (var i = 0; i < count; i++)
                rest[i] = (short)(_chunk[i] * short.MaxValue);
            rest = rest[count..];
        }

        SamplesLeft -= samples.Length;
        var format = _reader.Channels == 1 ? OpenAl.Mono16 : OpenAl.Stereo16;
        OpenAl.BufferData(buffer, format, samples, samples.Length * sizeof(short), _reader.SampleRate);
    }

    public void Dispose() => _reader.Dispose();
}
