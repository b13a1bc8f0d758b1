namespace LittlePizzeria.Engine;

/// <summary>
/// A named node of the scene graph, with components. A new one is dormant: nothing on it runs until it is put into
/// a scene, so a whole tree can be built and wired first.
/// </summary>
public sealed partial class SceneObject
{
    [ThreadStatic]
    private static List<Component>? _refreshing;

    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private CancellationTokenSource? _lifetime;
    private bool _isWorld;
    private bool _isPlaced;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, and active like all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the object is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (_lifetime ??= new()).Token;

    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        if (_isPlaced)
            component.OnPlaced();
        component.Refresh();
        return component;
    }

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;

        IsActive = isActive;
        Refresh();
    }

    /// <summary>
    /// Whether the pictures on and below the object are kept ready while they are not seen, as they are at first.
    /// </summary>
    public void KeepPicturesReady(bool keep) =>
        FindAll<Renderer>().ForEach(renderer => renderer.KeepPicturesReady(keep));

    /// <summary>Makes the object the last child of another.</summary>
    /// <param name="keepWorldPose">False keeps the local pose instead.</param>
    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        var pose = Transform.WorldPose;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPose)
            Transform.WorldPose = pose;
        Refresh();
    }

    /// <summary>Ends the object and all below it at once, with their tweens and waits.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        UpdateLiveness();
        _lifetime?.Cancel();
        foreach (var component in _components.ToArray())
            component.Destroy();

        // The youngest first: a game's scene ends before the services that it uses.
        while (_children.FindLast(child => !child.IsDestroyed) is { } child)
            child.Destroy();
        Parent?._children.Remove(this);
    }

    public override string ToString() => Parent is { _isWorld: false } ? $"{Parent}/{Name}" : Name;

    internal static SceneObject CreateWorld() => new("world") { _isWorld = true, _isPlaced = true, IsLive = true };

    internal void Remove(Component component) => _components.Remove(component);

    // Two passes, so that a component being created finds the whole tree live.
    private void Refresh()
    {
        if (!UpdateLiveness())
            return;

        // A stack, because a component may show or hide other objects as it starts or stops.
        var pending = _refreshing ??= [];
        var first = pending.Count;
        Collect(pending);
        var end = pending.Count;
        for (var i = first; i < end; i++)
            pending[i].Refresh();
        pending.RemoveRange(first, pending.Count - first);
    }

    private bool UpdateLiveness()
    {
        if (!_isPlaced && Parent is { _isPlaced: true })
        {
            _isPlaced = true;
            _components.ForEach(static component => component.OnPlaced());
        }

        var wasLive = IsLive;
        IsLive = IsActive && !IsDestroyed && (_isWorld || Parent is { IsLive: true });
        foreach (var child in _children)
            child.UpdateLiveness();
        return IsLive != wasLive;
    }
}
