using ZeltoSoft.RadarIzev.Utils;

namespace ZeltoSoft.RadarIzev;

/// <summary>Plays the game's sounds on pooled sources. A stop takes effect at the service's next tick.</summary>
public sealed class PizzaSoundService : Component, ITickable
{
    /// <summary>Seconds.</summary>
    public const float FadeDuration = 0.25f;

    private readonly List<Playback> _active = new(16);
    private readonly ObjectPool<AudioSource> _audioSourcePool;
    private AudioMixerGroup?[] _groups = [];

    public PizzaSoundService() => _audioSourcePool = new ObjectPool<AudioSource>(CreateAudioSource);

    public required AudioMixer AudioMixer { get; init; }

    public void Play(AudioContainer audioContainer) =>
        Begin(audioContainer).Source.Play(audioContainer.StartPlaybackDelay);

    public Task PlayWithFadeAsync(AudioContainer audioContainer, float fadeDuration)
    {
        var playback = Begin(audioContainer);
        var fade = playback.FadeIn(fadeDuration);
        playback.Source.Play(audioContainer.StartPlaybackDelay);
        return fade;
    }

    public void PlayById(string id, AudioContainerById[] audioContainers, bool needFade = false) =>
        Play(audioContainers.ById(id), needFade);

    public void PlayByIdIfNotPlaying(string id, AudioContainerById[] audioContainers, bool needFade = false) =>
        PlayIfNotPlaying(audioContainers.ById(id), needFade);

    /// <summary>Waits out a source of the same clips, fading or stopping too. Spoken clips are not compared.</summary>
    public void PlayIfNotPlaying(AudioContainer audioContainer, bool needFade = false)
    {
        if (!_active.Exists(playback => Array.IndexOf(audioContainer.AudioClips, playback.Source.Clip) >= 0))
            Play(audioContainer, needFade);
    }

    /// <summary>
    /// Stops the oldest source of the container's clips that is not stopping already, or else the oldest that is.
    /// </summary>
    public void Stop(AudioContainer audioContainer) =>
        (Find(audioContainer) ?? Find(audioContainer, evenIfEnding: true))?.Stop();

    /// <summary>Fades out the oldest source of the container's clips that is not stopping already.</summary>
    public void StopWithFade(AudioContainer audioContainer) => Find(audioContainer)?.FadeOut();

    public void StopAllSound() => _active.ForEach(static playback => playback.Stop());

    /// <summary>Stops every looping effect, and leaves the music alone.</summary>
    public void StopEffectLoops() =>
        _active.FindAll(playback => playback.IsEffectLoop).ForEach(playback => playback.Stop());

    public void Tick()
    {
        for (var i = 0; i < _active.Count; i++)
        {
            var playback = _active[i];
            playback.Fade();
            if (!playback.HasEnded)
                continue;

            playback.Source.Stop();
            _active.RemoveAt(i--);
            _audioSourcePool.Release(playback.Source);
        }
    }

    protected override void OnCreate() => _groups = Array.ConvertAll(Enum.GetNames<SoundGroup>(), AudioMixer.FindGroup);

    private void Play(AudioContainer audioContainer, bool needFade)
    {
        if (needFade)
            PlayWithFadeAsync(audioContainer, FadeDuration).Forget();
        else
            Play(audioContainer);
    }

    private Playback Begin(AudioContainer audioContainer)
    {
        var data = audioContainer.GetClipData();
        var source = _audioSourcePool.Get();
        (source.Clip, source.Loop, source.Pitch, source.Volume) = (data.Clip, data.Loop, data.Pitch, data.Volume);
        source.Group = _groups[(int)data.SoundGroup];
        _active.Add(new Playback(source, data.SoundGroup));
        return _active[^1];
    }

    // A source that is already on its way out must not swallow the stop that is meant for its successor.
    private Playback? Find(AudioContainer audioContainer, bool evenIfEnding = false)
    {
        foreach (var playback in _active)
        {
            if ((evenIfEnding || playback.GoesOn) && audioContainer.Holds(playback.Source.Clip))
                return playback;
        }

        return null;
    }

    private AudioSource CreateAudioSource() => SceneObject.Child("source").Add(new AudioSource());
}
