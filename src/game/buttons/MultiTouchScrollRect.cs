/*
 * Tracks fingers in order of arrival and feeds the base scroll view one virtual touch point, moved
 * by the summed steps of the first two. A drag event from any pointer collects the steps of all
 * tracked fingers, so a second event finds only what has moved since. The scroll ends when the
 * last finger lifts or the view is disabled.
 */
namespace ZeltoSoft.RadarIzev;

/// <summary>A scroll view that one or two fingers move together: their movements add up.</summary>
public class MultiTouchScrollRect : ScrollView
{
    private const int MaximumTouchCount = 2;

    private readonly List<(Pointer Pointer, Vector2 LastPosition)> _fingers = [];
    private Vector2 _currentTouchPosition;

    /// <summary>True with each finger that joins, false when the last one lifts.</summary>
    public event Action<bool>? Scrolling;

    public override void HandleBeginDrag(Pointer pointer)
    {
        if (!IsRunning || _fingers.Exists(finger => finger.Pointer == pointer))
            return;

        // Takes in the other fingers' pending steps first, so that joining causes no jump.
        _currentTouchPosition = _fingers.Count == 0 ? pointer.Position : _currentTouchPosition + TakeSummedDelta();
        _fingers.Add((pointer, pointer.Position));
        BeginScroll(_currentTouchPosition);
        Scrolling?.Invoke(true);
    }

    public override void HandleDrag(Pointer pointer) => Scroll(_currentTouchPosition += TakeSummedDelta());

    public override void HandleEndDrag(Pointer pointer)
    {
        if (_fingers.RemoveAll(finger => finger.Pointer == pointer) > 0 && _fingers.Count == 0)
            Finish();
    }

    protected override void OnDisable()
    {
        if (_fingers.Count > 0)
            Finish();
        _fingers.Clear();
        base.OnDisable();
    }

    private void Finish()
    {
        EndScroll();
        Scrolling?.Invoke(false);
    }

    private Vector2 TakeSummedDelta()
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < _fingers.Count; i++)
        {
            var (pointer, lastPosition) = _fingers[i];
            // A third finger adds nothing, but its position is still refreshed, or it would bring
            // a jump on moving up to second.
            if (i < MaximumTouchCount)
                sum += pointer.Position - lastPosition;
            _fingers[i] = (pointer, pointer.Position);
        }

        return sum;
    }
}
