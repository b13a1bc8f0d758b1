namespace ZeltoSoft.RadarIzev;

/// <summary>
/// One sound of the game: its clips, and how the next of them is chosen and varied. An empty slot is silent.
/// </summary>
public sealed class AudioContainer
{
    private BasePlaybackStrategy? _playbackStrategy;

    public SoundGroup SoundGroup { get; init; }
    public bool Loop { get; init; }
    public PlaybackType PlaybackType { get; init; }

    /// <summary>For <see cref="PlaybackType.EveryNTime"/>: the silent requests between two that are heard.</summary>
    public int Interval { get; init; }

    public bool IncludeFirstTime { get; init; } = true;
    public bool Shuffled { get; init; }

    /// <summary>(0, 0) stands for an unchanging 1.</summary>
    public (float Min, float Max) VolumeRandomizationBounds { get; init; }

    /// <inheritdoc cref="VolumeRandomizationBounds"/>
    public (float Min, float Max) PitchRandomizationBounds { get; init; }

    /// <summary>Seconds.</summary>
    public float StartPlaybackDelay { get; init; }

    public AudioClip?[] AudioClips { get; init; } = [];
    public LocalizedAudioClip[] LocalizedAudioClips { get; init; } = [];

    public AudioClip? GetClip() => (_playbackStrategy ??= CreateStrategy()).GetClip();

    public AudioClipData GetClipData() => new(
        GetClip(),
        Draw(PitchRandomizationBounds),
        Draw(VolumeRandomizationBounds),
        StartPlaybackDelay,
        Loop,
        SoundGroup);

    internal bool Holds(AudioClip? clip)
    {
        foreach (var localized in LocalizedAudioClips)
        {
            if (localized.AudioClip == clip)
                return true;
        }

        return Array.IndexOf(AudioClips, clip) >= 0;
    }

    private static float Draw((float Min, float Max) bounds) =>
        (bounds.Min * bounds.Min) + (bounds.Max * bounds.Max) < 1e-10f ? 1 : Rng.Range(bounds);

    private BasePlaybackStrategy CreateStrategy() => PlaybackType switch
    {
        PlaybackType.Sequential => new SequentialPlaybackStrategy(AudioClips),
        PlaybackType.Shuffled => new ShuffledPlaybackStrategy(AudioClips),
        PlaybackType.EveryNTime => new EveryNTimePlaybackStrategy(AudioClips, Interval, IncludeFirstTime, Shuffled),
        PlaybackType.Localized => new LocalizedPlaybackStrategy(LocalizedAudioClips),
        _ => throw new ArgumentOutOfRangeException(nameof(PlaybackType)),
    };
}
