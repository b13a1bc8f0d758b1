namespace ZeltoCore.Scroll.UI;

/// <summary>
/// Knows which item is at the centre of the <see cref="ScrollView"/> on its object, and starts the snapping and the
/// endless scroll that may stand beside it.
/// </summary>
public class UiScrollBase : Component
{
    private bool _hasConfigurated;
    private bool _hasInfinite;

    public event Action<Pointer>? BeginDrag;
    public event Action<Pointer>? EndDrag;

    /// <summary>The owner calls <see cref="Init"/>, once it has filled the content.</summary>
    public bool InitByUser { get; init; }

    /// <summary>The spacing of the items, in pixels. Only a positive value is taken.</summary>
    public required float Offset
    {
        get;
        set => field = value > 0 ? value : field;
    }

    public int CurrentId { get; private set; }

    /// <summary>The length of all items together.</summary>
    public float DistanceEdge { get; private set; }

    public float DisableEdge => DistanceEdge / 2;
    public ScrollType ScrollType => ScrollRect.Axis == Axis.Vertical ? ScrollType.Vertical : ScrollType.Horizontal;
    public IReadOnlyList<UiRect> Items { get; private set; } = [];
    public ScrollView ScrollRect => field ??= SceneObject.Get<ScrollView>();

    public void Init()
    {
        Items = [.. ScrollRect.Content.SceneObject.Children.Select(child => child.Rect)];
        ScrollRect.Scrolled += OnScroll;
        ScrollRect.DragBegan += pointer => BeginDrag?.Invoke(pointer);
        ScrollRect.DragEnded += pointer => EndDrag?.Invoke(pointer);

        var infinite = SceneObject.TryGet<UiInfiniteScroll>();
        _hasInfinite = infinite != null;
        infinite?.Init();
        SceneObject.TryGet<UiSnapScroll>()?.InitScroll();
    }

    /// <summary>Measures the items, once. An endless scroll then takes their placing over from the layout.</summary>
    public void Configure()
    {
        if (_hasConfigurated)
            return;

        _hasConfigurated = true;
        DistanceEdge = Offset * Items.Count;
        if (_hasInfinite && ScrollRect.Content.SceneObject.TryGet<LayoutGroup>() is { } layout)
        {
            layout.Arrange();
            layout.IsEnabled = false;
        }
    }

    /// <summary>
    /// The item that a count stands for: it wraps round in an endless scroll, and else stops at the ends.
    /// </summary>
    public int GetId(int count) =>
        Items.Count == 0 ? 0
        : _hasInfinite ? (count % Items.Count + Items.Count) % Items.Count
        : Math.Clamp(count, 0, Items.Count - 1);

    public void SetCurrentId(int id) => CurrentId = GetId(id);

    /// <summary>Pixels from the centre of the view, along the axis.</summary>
    internal float PlaceOf(UiRect item) => Transform.ToLocal(item.Position)[ScrollDirection.AxisOf(ScrollType)];

    protected virtual void OnAwake() { }

    protected sealed override void OnCreate()
    {
        if (!InitByUser)
            Init();
        OnAwake();
    }

    private void OnScroll()
    {
        Configure();
        for (var i = 0; i < Items.Count; i++)
        {
            if (Math.Abs(PlaceOf(Items[i])) < DisableEdge / Items.Count)
                CurrentId = i;
        }
    }
}
