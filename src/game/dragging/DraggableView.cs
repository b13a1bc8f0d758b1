namespace ZeltoSoft.RadarIzev;

/// <summary>
/// Something that a finger can pick up. The first finger on it owns it; <see cref="DragController"/> moves its origin
/// to that finger.
/// </summary>
public class DraggableView : Component, IPressTarget, IDragTarget
{
    public const float MoveTime = 0.5f;

    private const float ScaleTime = 0.3f;

    private static readonly Vector2 FarOffScreen = new(10000);

    private Pointer? _touch;
    private Pointer? _draggedBy;
    private SortingGroup? _sortingGroup;
    private List<Renderer> _renderers = [];
    private int _initSorting;
    private Vector2 _initScale;
    private Vector2 _initPosition;
    private Tween? _scaleTween;
    private Tween? _moveTween;

    public event Action<Pointer, DraggableView>? OnBeginDrag;

    public event Action<Pointer, DraggableView>? OnDrag;

    /// <summary>Once for each <see cref="OnBeginDrag"/>.</summary>
    public event Action<Pointer, DraggableView>? OnEndDrag;

    public event Action<DraggableView>? DragStopped;

    public bool CanBeDragged { get; set; } = true;

    /// <summary>The controller has taken this drag. It stays set to the end of the frame of the release.</summary>
    public bool InDrag { get; internal set; }

    public void SetActiveCollider(bool state) => SceneObject.Get<Collider>().IsEnabled = state;

    public void SetInitPosition(Vector2 position) => _initPosition = position;

    public Vector2 GetInitPosition() => _initPosition;

    public void SetPosition(Vector2 position) => Transform.Position = position;

    public Tween MoveTo(Vector2 position)
    {
        _moveTween?.Kill();
        return _moveTween = Transform.TweenPosition(position, MoveTime);
    }

    public Tween MoveToInitPosition() => MoveTo(_initPosition);

    public void SetScale(float factor) => ScaleTo(_initScale * factor);

    public void ResetScale() => ScaleTo(_initScale);

    public void SetSorting(int order) => _sortingGroup?.Order = order;

    public void ResetSorting() => SetSorting(_initSorting);

    public void IncreaseSortings(int value)
    {
        foreach (var renderer in _renderers)
        {
            if (renderer is SpriteMask { Range: var (back, front) } mask)
                mask.Range = (back + value, front + value);
            else
                renderer.Order += value;
        }
    }

    public void DecreaseSortings(int value) => IncreaseSortings(-value);

    public void StopDrag() => DragStopped?.Invoke(this);

    public void HandlePointerDown(Pointer pointer) => _touch ??= pointer;

    public void HandlePointerUp(Pointer pointer)
    {
        if (pointer == _touch)
            _touch = null;
    }

    public void HandleBeginDrag(Pointer pointer)
    {
        if (pointer != _touch || !CanBeDragged)
            return;

        _draggedBy = pointer;
        OnBeginDrag?.Invoke(pointer, this);
    }

    public void HandleDrag(Pointer pointer)
    {
        if (pointer == _draggedBy)
            OnDrag?.Invoke(pointer, this);
    }

    public void HandleEndDrag(Pointer pointer)
    {
        if (pointer == _draggedBy)
            EndDrag(pointer);
    }

    protected override void OnCreate()
    {
        _sortingGroup = SceneObject.TryGet<SortingGroup>();
        _renderers = SceneObject.FindAll<Renderer>();
        _initSorting = _sortingGroup?.Order ?? 0;
        _initScale = Transform.LocalScale;
    }

    // A release far outside the screen, which every drop test takes for a miss.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (_draggedBy == null)
            return;

        _touch = null;
        EndDrag(new Pointer(_draggedBy.Id, FarOffScreen));
    }

    private void EndDrag(Pointer pointer)
    {
        _draggedBy = null;
        OnEndDrag?.Invoke(pointer, this);
    }

    private void ScaleTo(Vector2 scale)
    {
        _scaleTween?.Kill();
        _scaleTween = Transform.TweenScale(scale, ScaleTime);
    }
}
