namespace ZeltoSoft.RadarIzev;

/// <summary>Every clip once, then all of them again in a new order.</summary>
public sealed class ShuffledPlaybackStrategy(AudioClip?[] clips) : SequentialPlaybackStrategy(clips)
{
    private readonly Random _random = Rng.NewGenerator();

    protected override void BeginPass(AudioClip?[] pass) => AudioExtensions.Shuffle(pass, _random);
}
