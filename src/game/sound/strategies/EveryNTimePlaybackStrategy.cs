/*
 * Counts requests and passes on only the one that ends a run of silent answers, so the inner
 * order, shuffled or sequential, moves on only when a real clip is due.
 */
namespace ZeltoSoft.RadarIzev;

/// <summary>Answers most requests with silence, so that a frequent cheer does not nag.</summary>
public sealed class EveryNTimePlaybackStrategy(AudioClip?[] clips, int interval, bool includeFirstTime, bool shuffled)
    : BasePlaybackStrategy
{
    private static readonly AudioClip EmptyClip = AudioClip.Silence("empty", 1 / 44100f);

    private readonly BasePlaybackStrategy _order =
        shuffled ? new ShuffledPlaybackStrategy(clips) : new SequentialPlaybackStrategy(clips);
    private bool _playsFirstTime = includeFirstTime;
    private int _tryPlayCounter;

    public override AudioClip? GetClip()
    {
        // With interval 2 and no first-time play, requests 1 and 2 stay silent, and request 3
        // plays and resets the count.
        _tryPlayCounter++;
        if (_playsFirstTime)
            _playsFirstTime = false;
        else if (_tryPlayCounter <= interval)
            return EmptyClip;
        else
            _tryPlayCounter = 0;
        return _order.GetClip();
    }
}
