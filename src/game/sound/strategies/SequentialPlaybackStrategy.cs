/*
 * Walks the array by index and wraps round at its end, letting a subclass reorder it in place
 * before the next pass.
 */
namespace ZeltoSoft.RadarIzev;

public class SequentialPlaybackStrategy(AudioClip?[] clips) : BasePlaybackStrategy
{
    private int _index;

    public override AudioClip? GetClip()
    {
        if (_index >= clips.Length)
        {
            _index = 0;
            BeginAnotherPass(clips);
        }

        return clips[_index++];
    }

    /// <summary>Before each pass after the first.</summary>
    protected virtual void BeginAnotherPass(AudioClip?[] pass) { }
}
