namespace ZeltoSoft.RadarIzev;

/// <summary>Moves the dragged view towards its finger, and lets only one be dragged at a time.</summary>
public sealed class DragController(MainCameraView mainCamera, PizzaVisualConfig visualConfig)
    : ITickable, ILateTickable, IDisposable
{
    private readonly List<DraggableView> _draggables = [];
    private readonly List<DraggableView> _dirtyDraggables = [];
    private DraggableData? _inDrag;

    /// <summary>A stage calls this before it adds its own handlers, so that they can read <c>InDrag</c>.</summary>
    public void SetDraggableObjects(params IEnumerable<DraggableView> draggables)
    {
        foreach (var view in draggables)
        {
            _draggables.Add(view);
            view.OnBeginDrag += HandleBeginDrag;
            view.OnEndDrag += HandleEndDrag;
            view.DragStopped += StopDrag;
        }
    }

    public void Tick()
    {
        if (_inDrag is var (pointer, view) && view.CanBeDragged)
            view.Transform.Follow(mainCamera.ToWorld(pointer), visualConfig.DragSpeed);
    }

    public void LateTick()
    {
        foreach (var view in _dirtyDraggables)
            view.InDrag = false;
        _dirtyDraggables.Clear();
    }

    public void Dispose()
    {
        foreach (var view in _draggables)
        {
            view.OnBeginDrag -= HandleBeginDrag;
            view.OnEndDrag -= HandleEndDrag;
        }
    }

    private void HandleBeginDrag(Pointer pointer, DraggableView view)
    {
        if (_inDrag != null || !view.CanBeDragged)
            return;

        _inDrag = new DraggableData(pointer, view);
        view.InDrag = true;
    }

    private void HandleEndDrag(Pointer pointer, DraggableView view)
    {
        if (LetGo(view))
            _dirtyDraggables.Add(view);
    }

    // The view is no longer carried, but it counts as in drag until its release: see InDrag.
    private void StopDrag(DraggableView view)
    {
        LetGo(view);
        view.ResetScale();
    }

    private bool LetGo(DraggableView view)
    {
        if (view != _inDrag?.DraggableView)
            return false;

        _inDrag = null;
        return true;
    }

    private readonly record struct DraggableData(Pointer EventData, DraggableView DraggableView);
}
