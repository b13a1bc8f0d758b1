namespace ZeltoSoft.RadarIzev;

/// <summary>
/// A tool that handles its own drag, and follows one finger at a time. Unless a tool has its own way, the earliest
/// finger still on it drives it, and it counts as one drag until the last finger has lifted.
/// </summary>
public abstract class HeldToolView : Component, IPressTarget, IDragTarget
{
    /// <summary>World units by which a tool must lag behind the finger to count as moving.</summary>
    protected const float ClampDelta = 0.01f;

    private readonly List<Pointer> _touches = [];

    public event Action? BeginDrag;
    public event Action<Pointer>? OnDrag;
    public event Action? EndDrag;

    /// <summary>Drags count only while it is enabled.</summary>
    public required Collider Collider2D { get; init; }

    public DragStateDeterminator DragStateDeterminator { get; } = new();

    [Inject] protected MainCameraView MainCamera { get; private set; } = null!;
    [Inject] protected PizzaVisualConfig VisualConfig { get; private set; } = null!;
    [Inject] protected PizzaHintServiceProxy Hints { get; private set; } = null!;

    protected Pointer? Driver { get; private set; }

    public virtual void SetActiveCollider(bool state) => Collider2D.IsEnabled = state;

    /// <summary>Takes the tool out of the child's hand, until its collider is switched on again.</summary>
    public void StopDrag()
    {
        SetActiveCollider(false);
        LetGo();
        DragStateDeterminator.Update(false);
    }

    public virtual void HandlePointerDown(Pointer pointer) => _touches.Add(pointer);

    // Not left to the end of a drag: the last finger to lift may be one that never moved.
    public virtual void HandlePointerUp(Pointer pointer)
    {
        _touches.Remove(pointer);
        if (_touches.Count == 0)
            LetGo();
    }

    public virtual void HandleBeginDrag(Pointer pointer)
    {
        if (Collider2D.IsEnabled && pointer == _touches[0])
            OnBeganToMove(pointer);
    }

    public virtual void HandleDrag(Pointer pointer)
    {
        if (!Collider2D.IsEnabled || pointer != _touches[0])
            return;

        if (Driver == null)
        {
            Hints.ItemDragStart();
            Take(pointer);
        }

        Driver = pointer;
        OnMoved(pointer);
        OnDrag?.Invoke(pointer);
    }

    public virtual void HandleEndDrag(Pointer pointer) { }

    protected override void OnCreate() => SetActiveCollider(false);

    /// <summary>The finger becomes the tool's driver.</summary>
    protected void Take(Pointer pointer)
    {
        Driver = pointer;
        OnGrabbed(pointer);
        BeginDrag?.Invoke();
    }

    /// <summary>Ends the drag that the hand counts, if there is one.</summary>
    protected virtual void LetGo()
    {
        if (Driver == null)
            return;

        Hints.ItemDragComplete();
        Forget();
    }

    /// <summary>The tool follows no finger any more.</summary>
    protected void Forget()
    {
        Driver = null;
        OnLetGo();
        EndDrag?.Invoke();
    }

    protected virtual void OnGrabbed(Pointer pointer) { }

    /// <summary>The earliest finger still on the tool has begun to move: the first one, or one that stayed.</summary>
    protected virtual void OnBeganToMove(Pointer pointer) { }

    protected virtual void OnMoved(Pointer pointer) { }

    protected virtual void OnLetGo() { }
}
