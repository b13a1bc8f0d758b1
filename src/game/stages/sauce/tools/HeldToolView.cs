namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>A tool that stays where it is let go. One finger holds it at a time, and the hand keeps away meanwhile.</summary>
public abstract class HeldToolView : Component, IDragTarget, ITickable
{
    private Pointer? _eventData;
    private Tween? _move;

    /// <summary>By which it is grabbed; on only from its arrival until it leaves.</summary>
    public required Collider Collider { get; init; }

    [Inject] protected MainCameraView MainCamera { get; private set; } = null!;
    [Inject] protected PizzaVisualConfig VisualConfig { get; private set; } = null!;
    [Inject] protected PizzaHintServiceProxy Hints { get; private set; } = null!;

    public void HandleBeginDrag(Pointer pointer)
    {
        if (_eventData != null || !Collider.IsEnabled)
            return;

        _eventData = pointer;
        Hints.ItemDragStart();
        OnGrabbed(pointer);
    }

    public void HandleDrag(Pointer pointer)
    {
        if (pointer == _eventData)
            OnDragged(pointer.Delta.Length() / Screen.PixelsPerUnit);
    }

    public void HandleEndDrag(Pointer pointer)
    {
        if (pointer != _eventData)
            return;

        LetGo();
        OnReleased();
    }

    public void Tick()
    {
        if (_eventData != null)
            Follow(MainCamera.ToWorld(_eventData));
    }

    protected override void OnCreate() => Collider.IsEnabled = false;

    protected override void OnDisable() => LetGo();

    protected virtual void OnGrabbed(Pointer pointer) { }

    /// <param name="distance">World units that the finger has gone in this frame.</param>
    protected virtual void OnDragged(float distance) { }

    /// <summary>Every frame while it is held.</summary>
    protected abstract void Follow(Vector2 finger);

    /// <summary>It is no longer held, for whatever reason.</summary>
    protected virtual void OnStopped() { }

    /// <summary>The child has let go of it.</summary>
    protected abstract void OnReleased();

    protected Task ArriveAsync(Tween move, CancellationToken token) =>
        MoveAsync(move.OnComplete(() => Collider.IsEnabled = true), token);

    protected Task LeaveAsync(Tween move, CancellationToken token)
    {
        LetGo();
        Collider.IsEnabled = false;
        return MoveAsync(move, token);
    }

    private Task MoveAsync(Tween move, CancellationToken token)
    {
        _move?.Kill();
        return (_move = move).AwaitForCompleteWithKilling(token);
    }

    private void LetGo()
    {
        if (_eventData == null)
            return;

        _eventData = null;
        Hints.ItemDragComplete();
        OnStopped();
    }
}
