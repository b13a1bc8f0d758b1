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
    private bool _startDragging;
    private SortingGroup? _sortingGroup;
    private List<Renderer> _renderers = [];
    private int _initSorting;
    private Vector2 _initScale;
    private Vector2 _initPosition;
    private Tween? _scaleTween;
    private Tween? _moveTween;

    public event Action<Pointer, DraggableView>? OnBeginDrag;

    public event Action<Pointer, DraggableView>? OnDrag;

    /// <summary>
    /// After each <see cref="OnBeginDrag"/>, and also on every change of focus: a subscriber asks <see cref="InDrag"/>.
    /// </summary>
    public event Action<Pointer, DraggableView>? OnEndDrag;

    public event Action<DraggableView>? DragStopped;

    public bool CanBeDragged { get; set; } = true;

    /// <summary>
    /// The controller has taken this drag. It stays set to the end of the frame of the release, and after a
    /// <see cref="StopDrag"/> until the controller takes the view again.
    /// </summary>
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

    public void SetScale(float factor) => ScaleTo(Transform.LocalScale * factor);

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

        _startDragging = true;
        OnBeginDrag?.Invoke(pointer, this);
    }

    public void HandleDrag(Pointer pointer)
    {
        if (pointer == _touch && _startDragging)
            OnDrag?.Invoke(pointer, this);
    }

    // The pointer's up comes first, so the owner's release ends the drag, and another finger's cannot.
    public void HandleEndDrag(Pointer pointer)
    {
        if (!_startDragging || _touch != null)
            return;

        _startDragging = false;
        OnEndDrag?.Invoke(pointer, this);
    }

    protected override void OnCreate()
    {
        _sortingGroup = SceneObject.TryGet<SortingGroup>();
        _renderers = SceneObject.FindAll<Renderer>();
        _initSorting = _sortingGroup?.Order ?? 0;
        _initScale = Transform.LocalScale;
    }

    // A release far outside the screen, which every drop test takes for a miss. The pointer's own end follows.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!CanBeDragged)
            return;

        OnEndDrag?.Invoke(new Pointer(-1, FarOffScreen), this);
        _touch = null;
    }

    private void ScaleTo(Vector2 scale)
    {
        _scaleTween?.Kill();
        _scaleTween = Transform.TweenScale(scale, ScaleTime);
    }
}
