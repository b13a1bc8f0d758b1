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

    public AudioSource Source => source;
    public bool IsEffectLoop => source.Loop && group == SoundGroup.Sfx;

    /// <summary>Nobody has asked it to stop yet.</summary>
    public bool GoesOn => !_isStopped && !_isFadingOut;

    public bool HasEnded => _isStopped || !source.IsPlaying || (_isFadingOut && source.Volume == 0);

    /// <returns>Ends at full volume, or when the fade is cut short.</returns>
    public Task FadeIn(float duration)
    {
        (source.Volume, _fadeRate) = (0, source.Volume / duration);
        return (_fadedIn = new TaskCompletionSource()).Task;
    }

    public void FadeOut() => (_isFadingOut, _targetVolume, _fadeRate) = (true, 0, source.Volume / FadeOutDuration);

    public void Stop() => _isStopped = true;

    public void Fade()
    {
        source.Volume = Maths.MoveTowards(source.Volume, _targetVolume, _fadeRate * Clock.DeltaTime);
        if (source.Volume == _targetVolume || !GoesOn || HasEnded)
            _fadedIn?.TrySetResult();
    }
}
