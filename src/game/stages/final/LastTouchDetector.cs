using ZeltoCore.Utils;

namespace ZeltoSoft.RadarIzev.Utils;

/// <summary>Remembers which finger came down last, also after it has lifted.</summary>
public sealed class LastTouchDetector : SceneSingleton<LastTouchDetector>, ITickable
{
    private readonly List<Pointer> _touches = [];
    private long _lastTouchIndex;

    /// <summary>That finger's id.</summary>
    public long LastTouchIndex
    {
        get
        {
            Tick();
            return _lastTouchIndex;
        }
    }

    public void Tick()
    {
        _touches.RemoveAll(static touch => !touch.IsDown);
        for (var i = 0; i < Touches.Count; i++)
        {
            if (_touches.Contains(Touches.All[i]))
                continue;

            _touches.Add(Touches.All[i]);
            _lastTouchIndex = Touches.All[i].Id;
        }
    }
}
