namespace ZeltoSoft.RadarIzev;

/// <summary>
/// A tool that handles its own drag, and follows one finger at a time. Unless a tool has its own way, only the earliest
/// finger still on it moves it, and the drag ends with an end of drag that finds no finger left on it.
/// </summary>
public abstract class HeldToolView : Component, IPressTarget, IDragTarget
{
    /// <summary>World units by which a tool must lag behind the finger to count as moving.</summary>
    protected const float ClampDelta = 0.01f;

    private readonly List<Pointer> _touches = [];

    // The drag that the hand has been told of, until its end; and whether some finger has stayed on the tool since
    // it began, so that one which takes the tool over goes on with it.
    private bool _isCounted;
    private bool _isHeldThroughout;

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

    public virtual void HandlePointerUp(Pointer pointer)
    {
        _touches.Remove(pointer);
        _isHeldThroughout &= _touches.Count > 0;
    }

    public virtual void HandleBeginDrag(Pointer pointer)
    {
        if (!Collider2D.IsEnabled || pointer != _touches[0])
            return;

        // Counted again, a drag that is taken over would end once, and the hand would wait for ever under a palm.
        if (!_isCounted || !_isHeldThroughout)
            Hints.ItemDragStart();
        _isCounted = _isHeldThroughout = true;
        Take(pointer);
    }

    public virtual void HandleDrag(Pointer pointer)
    {
        if (!Collider2D.IsEnabled || pointer != _touches[0])
            return;

        OnMoved(pointer);
        OnDrag?.Invoke(pointer);
    }

    // A finger that never moved sends no end of drag: when it lifts last, the tool waits for the next drag.
    public virtual void HandleEndDrag(Pointer pointer)
    {
        if (_touches.Count > 0)
            return;

        if (_isCounted)
            Hints.ItemDragComplete();
        _isCounted = false;
        LetGo();
    }

    protected override void OnCreate() => SetActiveCollider(false);

    /// <summary>
    /// The finger becomes the tool's driver: the earliest finger still on the tool has begun to move, the first one
    /// or one that stayed. A finger that lifts leaves it the driver until the next one takes over.
    /// </summary>
    protected void Take(Pointer pointer)
    {
        Driver = pointer;
        OnGrabbed(pointer);
        BeginDrag?.Invoke();
    }

    /// <summary>The tool follows its finger no more.</summary>
    protected virtual void LetGo()
    {
        if (Driver != null)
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

    protected virtual void OnMoved(Pointer pointer) { }

    protected virtual void OnLetGo() { }
}
