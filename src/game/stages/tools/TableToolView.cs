namespace ZeltoSoft.RadarIzev;

/// <summary>
/// A tool that can be held from its arrival until it leaves, and stays where it is let go. Each finger's drag is one
/// of its own: the finger that has last begun to move drives the tool, and any drag that ends lets go of it.
/// </summary>
public abstract class TableToolView : HeldToolView, ITickable
{
    /// <summary>The drags that have taken the tool and that the hand counts, until each ends.</summary>
    private readonly List<Pointer> _drags = [];

    private Tween? _move;

    public void Tick()
    {
        if (Driver != null)
            Follow(MainCamera.ToWorld(Driver));
    }

    // The fingers that rest on it play no part.
    public sealed override void HandlePointerDown(Pointer pointer) { }

    public sealed override void HandlePointerUp(Pointer pointer) { }

    public sealed override void HandleBeginDrag(Pointer pointer)
    {
        // A tool that has been put away would come back to a finger that was on it before and only now moves.
        if (!Collider2D.IsEnabled)
            return;

        _drags.Add(pointer);
        Hints.ItemDragStart();
        Take(pointer);
    }

    public sealed override void HandleDrag(Pointer pointer)
    {
        if (Collider2D.IsEnabled)
            OnDragged(pointer.Delta.Length() / Screen.PixelsPerUnit);
    }

    public sealed override void HandleEndDrag(Pointer pointer)
    {
        if (!_drags.Remove(pointer))
            return;

        Hints.ItemDragComplete();
        Forget();
    }

    protected override void OnDisable() => StopDrag();

    // Each drag's own end tells the hand.
    protected sealed override void LetGo()
    {
        if (Driver != null)
            Forget();
    }

    // The release is told before the stop: a step that it finishes may make the buttons inert, and a tool that was
    // still moving then gives them back at once.
    protected override void OnLetGo()
    {
        // A tool that is taken out of the child's hand has finished nothing, and neither has a second finger's drag
        // that ends after the first has finished the step and put the tool away.
        if (Collider2D.IsEnabled)
            OnReleased();

        DragStateDeterminator.Update(false);
    }

    /// <summary>Any finger that drags the tool, while it can be held.</summary>
    /// <param name="distance">World units that the finger has gone in this frame.</param>
    protected virtual void OnDragged(float distance) { }

    /// <summary>Every frame while it is held.</summary>
    protected abstract void Follow(Vector2 finger);

    protected abstract void OnReleased();

    protected virtual void OnArrived() => SetActiveCollider(true);

    protected Task ArriveAsync(Tween move, CancellationToken token) => MoveAsync(move.OnComplete(OnArrived), token);

    protected Task LeaveAsync(Tween move, CancellationToken token)
    {
        StopDrag();
        return MoveAsync(move, token);
    }

    private Task MoveAsync(Tween move, CancellationToken token)
    {
        _move?.Kill();
        return (_move = move).AwaitForCompleteWithKilling(token);
    }
}
