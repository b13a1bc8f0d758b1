namespace ZeltoSoft.RadarIzev;

/// <summary>A tool that can be held from its arrival until it leaves, and stays where it is let go.</summary>
public abstract class TableToolView : HeldToolView, ITickable
{
    private Tween? _move;

    public void Tick()
    {
        if (Driver != null)
            Follow(MainCamera.ToWorld(Driver));
    }

    protected override void OnDisable() => StopDrag();

    protected sealed override void OnMoved(Pointer pointer) => OnDragged(pointer.Delta.Length() / Screen.PixelsPerUnit);

    protected override void OnLetGo()
    {
        DragStateDeterminator.Update(false);

        // A tool that is taken out of the child's hand has finished nothing.
        if (Collider2D.IsEnabled)
            OnReleased();
    }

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
