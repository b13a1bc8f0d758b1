namespace LittlePizzeria.Desktop;

/// <summary>The machine's sound output. Without a device it plays nothing, and says so once.</summary>
internal sealed class Speakers(Action<LogLevel, string> log) : IAudioOutput, IDisposable
{
    /// <summary>Seconds. A clip up to this long is decoded once and kept; a longer one is streamed.</summary>
    private const float LongestKept = 2;

    private readonly Dictionary<AudioClip, Task<int>> _buffers = [];
    private readonly List<Voice> _voices = [];
    private Task<SoundDevice?>? _opening;

    private SoundDevice? Device => _opening is { IsCompleted: true } ? _opening.Result : null;

    public IVoice? Start(AudioClip clip, bool loop, float volume, float pitch)
    {
        if (_opening is { IsCompleted: true, Result: null })
            return null;

        var voice = new Voice(clip, loop);
        _voices.Add(voice);
        voice.Adjust(volume, pitch);
        return voice;
    }

    /// <summary>Once a frame.</summary>
    public void Update(bool isPaused)
    {
        // Only now, so that a launch that fails says its one line without a sound driver's complaints round it.
        _opening ??= Task.Run(OpenDevice);
        _voices.RemoveAll(static voice => voice.HasEnded);
        if (Device is not { } device)
            return;

        device.IsPaused = isPaused;
        foreach (var voice in _voices)
        {
            if (voice.IsWaiting)
                StartOnceDecoded(voice);
        }
    }

    public void Dispose()
    {
        _opening?.Wait();
        _voices.ForEach(static voice => voice.Dispose());
        foreach (var buffer in _buffers.Values)
            OpenAl.DeleteBuffers(1, [buffer.Result]);
        Device?.Dispose();
    }

    private SoundDevice? OpenDevice()
    {
        var device = SoundDevice.Open();
        if (device == null)
            log(LogLevel.Warning, "There is no sound device: the game plays in silence.");
        return device;
    }

    private void StartOnceDecoded(Voice voice)
    {
        var clip = voice.Clip;
        if (clip.Length > LongestKept)
            voice.Stream(feed => Task.Factory.StartNew(() => Guard(clip, feed), TaskCreationOptions.LongRunning));
        else if (!_buffers.TryGetValue(clip, out var buffer))
            _buffers[clip] = Task.Run(() => Decode(clip));
        else if (buffer.IsCompleted)
            voice.Play(buffer.Result);
    }

    /// <returns>A buffer, which is empty if the clip is damaged.</returns>
    private int Decode(AudioClip clip)
    {
        var buffer = 0;
        OpenAl.GenBuffers(1, ref buffer);
        Guard(clip, () =>
        {
            using var reader = new OggReader(clip.Path!);
            reader.Fill(buffer, new short[reader.SamplesLeft]);
        });
        return buffer;
    }

    private void Guard(AudioClip clip, Action decode)
    {
        try
        {
            decode();
        }
        catch (Exception failure)
        {
            log(LogLevel.Error, $"The sound {clip} cannot be played: {failure.Message}");
        }
    }
}
