namespace ZeltoSoft.RadarIzev;

/// <summary>One use of a pooled audio source, from its start to its release. A fade cannot outlive it.</summary>
internal sealed class Playback(AudioSource source, SoundGroup group)
{
    private const float FadeOutDuration = 0.5f;

    private TaskCompletionSource? _fadedIn;
    private float _targetVolume = source.Volume;
    private float _fadeRate;
    private bool _isFadingOut;
    private bool _isStopped;
    private int _steppedFrame = -1;

    public AudioSource Source => source;
    public bool IsEffectLoop => source.Loop && group == SoundGroup.Sfx;

    /// <summary>Nobody has asked it to stop yet.</summary>
    public bool GoesOn => !_isStopped && !_isFadingOut;

    public bool HasEnded => _isStopped || !source.IsPlaying || (_isFadingOut && source.Volume == 0);

    /// <returns>Ends at full volume, or when the fade is cut short.</returns>
    public Task FadeIn(float duration)
    {
        (source.Volume, _fadeRate) = (0, source.Volume / duration);
        _fadedIn = new TaskCompletionSource();
        Step();
        return _fadedIn.Task;
    }

    public void FadeOut()
    {
        (_isFadingOut, _targetVolume, _fadeRate) = (true, 0, source.Volume / FadeOutDuration);
        Step();
    }

    public void Stop() => _isStopped = true;

    /// <summary>Once a frame; a fade takes its first step in the frame in which it is asked for.</summary>
    public void Fade()
    {
        if (_steppedFrame != Clock.Frame)
            Step();
    }

    private void Step()
    {
        _steppedFrame = Clock.Frame;
        source.Volume = Maths.MoveTowards(source.Volume, _targetVolume, _fadeRate * Clock.DeltaTime);
        if (source.Volume == _targetVolume || !GoesOn || HasEnded)
            _fadedIn?.TrySetResult();
    }
}
