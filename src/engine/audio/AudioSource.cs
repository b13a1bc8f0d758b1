namespace LittlePizzeria.Engine;

/// <summary>
/// Plays one clip at a time. It keeps time by the game's clock, so it behaves alike with no one listening.
/// </summary>
public sealed class AudioSource : Component, ITickable
{
    private readonly List<(IVoice Voice, double End)> _oneShots = [];
    private IVoice? _voice;
    private float _delay;
    private float _remaining;
    private bool _isHeard;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public AudioMixerGroup? Group { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>A factor on the clip's speed.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Also during the delay before a start.</summary>
    public bool IsPlaying { get; private set; }

    private float Loudness => Maths.Clamp01(Volume * (Group?.Volume ?? 1));

    /// <summary>Does nothing without a clip, or while the source does not run.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip == null || !IsRunning)
            return;

        (IsPlaying, _delay, _remaining) = (true, delay, Clip.Length);
        if (delay <= 0)
            Sound();
    }

    /// <summary>Plays a clip over whatever else the source plays.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsRunning && Start(clip, loop: false, Maths.Clamp01(Loudness * volumeScale)) is { } voice)
            _oneShots.Add((voice, Clock.Time + clip.Length / Pitch));
    }

    public void Stop()
    {
        _voice?.Dispose();
        (_voice, IsPlaying, _isHeard) = (null, false, false);
    }

    public void Tick()
    {
        EndOneShots(Clock.Time);
        if (!IsPlaying)
            return;

        if (!_isHeard)
        {
            if ((_delay -= Clock.DeltaTime) <= 0)
                Sound();
        }
        else if (!Loop && _remaining <= 0)
        {
            Stop();
        }
        else
        {
            _remaining -= Clock.DeltaTime * Pitch;
            _voice?.Adjust(Loudness, Pitch);
        }
    }

    protected override void OnDisable()
    {
        Stop();
        EndOneShots(double.PositiveInfinity);
    }

    private void Sound() => (_isHeard, _voice) = (true, Start(Clip!, Loop, Loudness));

    private IVoice? Start(AudioClip clip, bool loop, float volume) =>
        clip.Path == null ? null : Runtime.Current.Platform.Audio?.Start(clip, loop, volume, Pitch);

    private void EndOneShots(double time)
    {
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (_oneShots[i].End > time)
                continue;

            _oneShots[i].Voice.Dispose();
            _oneShots.RemoveAt(i);
        }
    }
}
