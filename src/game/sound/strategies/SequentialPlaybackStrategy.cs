namespace ZeltoSoft.RadarIzev;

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
