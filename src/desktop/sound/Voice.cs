namespace LittlePizzeria.Desktop;

/// <summary>One playing of a sound. It is heard as soon as the device is open and the sound is decoded.</summary>
internal sealed class Voice(AudioClip clip, bool loop) : IVoice
{
    private readonly CancellationTokenSource _ending = new();
    private (float Volume, float Pitch) _level;
    private int _source;
    private Task? _stream;

    public AudioClip Clip => clip;
    public bool IsWaiting { get; private set; } = true;
    public bool HasEnded => _ending.IsCancellationRequested;

    public void Adjust(float volume, float pitch)
    {
        if (_level == (volume, pitch))
            return;

        _level = (volume, pitch);
        ApplyLevel();
    }

    public void Play(int buffer)
    {
        if (!TakeSource())
            return;

        OpenAl.Set(_source, OpenAl.Buffer, buffer);
        OpenAl.Set(_source, OpenAl.Looping, loop ? 1 : 0);
        OpenAl.Play(_source);
    }

    /// <param name="run">Runs the work that it is given on a thread of its own.</param>
    public void Stream(Func<Action, Task> run)
    {
        if (TakeSource())
            _stream = run(() => SoundStream.Feed(_source, clip.Path!, loop, _ending.Token));
    }

    /// <summary>A stream is waited for, which takes at most the decoding of a piece.</summary>
    public void Dispose()
    {
        _ending.Cancel();
        _stream?.Wait();
        if (_source != 0)
            OpenAl.DeleteSources(1, _source);
        (_source, IsWaiting) = (0, false);
    }

    // There is none among hundreds of sounds at once, where this one will not be missed.
    private bool TakeSource()
    {
        IsWaiting = false;
        OpenAl.GenSources(1, ref _source);
        ApplyLevel();
        return _source != 0;
    }

    private void ApplyLevel()
    {
        if (_source == 0)
            return;

        OpenAl.Set(_source, OpenAl.Gain, _level.Volume);
        OpenAl.Set(_source, OpenAl.Pitch, _level.Pitch);
    }
}
