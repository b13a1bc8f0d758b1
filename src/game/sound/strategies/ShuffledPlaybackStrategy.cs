namespace ZeltoSoft.RadarIzev;

/// <summary>Every clip once, then all of them again in a new order.</summary>
public sealed class ShuffledPlaybackStrategy : SequentialPlaybackStrategy
{
    private readonly Random _random = Rng.NewGenerator();

    /// <summary>Shuffles the clips in place, at once.</summary>
    public ShuffledPlaybackStrategy(AudioClip?[] clips)
        : base(clips) => AudioExtensions.Shuffle(clips, _random);

    protected override void BeginAnotherPass(AudioClip?[] pass) => AudioExtensions.Shuffle(pass, _random);
}
