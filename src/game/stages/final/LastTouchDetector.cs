/*
 * Compares the current touches with a remembered list at each look. A touch that the list lacks
 * becomes the newest, and its id stays stored after the finger lifts.
 */
using ZeltoCore.Utils;

namespace ZeltoSoft.RadarIzev.Utils;

/// <summary>Remembers which finger came down last, also after it has lifted.</summary>
public sealed class LastTouchDetector : SceneSingleton<LastTouchDetector>, ITickable
{
    private readonly List<TouchData> _touches = [];
    private long _lastTouchIndex;

    /// <summary>That finger's id.</summary>
    public long LastTouchIndex
    {
        get
        {
            // Looks again before answering, so that a finger that came down since the last tick
            // counts too.
            Tick();
            return _lastTouchIndex;
        }
    }

    public void Tick()
    {
        for (var i = 0; i < Touches.Count; i++)
            Track(Touches.All[i]).Checked = true;

        // What this look did not mark has lifted; the remaining marks are cleared for the next
        // look.
        _touches.RemoveAll(static touch => !touch.Checked);
        _touches.ForEach(static touch => touch.Checked = false);
    }

    private TouchData Track(Pointer pointer)
    {
        foreach (var touch in _touches)
        {
            if (touch.CurrentTouch == pointer)
                return touch;
        }

        _lastTouchIndex = pointer.Id;
        _touches.Add(new TouchData(pointer));
        return _touches[^1];
    }
}
