using Common.UI.LanguageChooser;

namespace ZeltoSoft.RadarIzev;

/// <summary>Chooses a container's next clip. It keeps its place in the order for the whole run.</summary>
public abstract class BasePlaybackStrategy
{
    public abstract AudioClip? GetClip();
}

public class SequentialPlaybackStrategy(AudioClip?[] clips) : BasePlaybackStrategy
{
    private int _index;

    public override AudioClip? GetClip()
    {
        if (_index >= clips.Length)
            _index = 0;
        if (_index == 0)
            BeginPass(clips);
        return clips[_index++];
    }

    protected virtual void BeginPass(AudioClip?[] pass) { }
}

/// <summary>Every clip once, then all of them again in a new order.</summary>
public sealed class ShuffledPlaybackStrategy(AudioClip?[] clips) : SequentialPlaybackStrategy(clips)
{
    private readonly Random _random = Rng.NewGenerator();

    protected override void BeginPass(AudioClip?[] pass) => AudioExtensions.Shuffle(pass, _random);
}

/// <summary>Answers most requests with silence, so that a frequent cheer does not nag.</summary>
public sealed class EveryNTimePlaybackStrategy(AudioClip?[] clips, int interval, bool includeFirstTime, bool shuffled)
    : BasePlaybackStrategy
{
    private static readonly AudioClip EmptyClip = AudioClip.Silence("empty", 1 / 44100f);

    private readonly BasePlaybackStrategy _order = shuffled ? new ShuffledPlaybackStrategy(clips) : new SequentialPlaybackStrategy(clips);
    private bool _playsFirstTime = includeFirstTime;
    private int _tryPlayCounter;

    public override AudioClip? GetClip()
    {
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

/// <summary>The clip of the interface language, else the English one.</summary>
public sealed class LocalizedPlaybackStrategy(LocalizedAudioClip[] clips) : BasePlaybackStrategy
{
    public override AudioClip? GetClip() =>
        (Array.Find(clips, clip => clip.Language.ToString() == Localization.Current.Name)
            ?? clips.First(clip => clip.Language == LanguageCode.English)).AudioClip;
}
