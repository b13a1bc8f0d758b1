namespace LittlePizzeria.Engine;

/// <summary>The component that holds a scene's container and runs its entry points. It ends with its scene.</summary>
public abstract class LifetimeScope : Component, IDisposable, ITickable, ILateTickable
{
    private Container _container = null!;
    private List<ITickable> _tickables = [];
    private List<ILateTickable> _lateTickables = [];

    public IResolver Resolver => _container;

    /// <summary>Trees of the scene whose components are all injected before they are created.</summary>
    public IReadOnlyList<SceneObject> InjectedTrees { get; init; } = [];

    public void Tick()
    {
        for (var i = 0; i < _tickables.Count && !_container.IsDisposed; i++)
            _tickables[i].Tick();
    }

    public void LateTick()
    {
        for (var i = 0; i < _lateTickables.Count && !_container.IsDisposed; i++)
            _lateTickables[i].LateTick();
    }

    /// <summary>Harmless a second time, and from inside the disposal itself.</summary>
    public void Dispose() => Log.Guard(static container => container.Dispose(), _container);

    internal void Build(LifetimeScope? parent, Action<ScopeBuilder>? install)
    {
        var builder = new ScopeBuilder();
        builder.RegisterInstance(this);
        Configure(builder);
        install?.Invoke(builder);
        _container = new Container(parent?._container, builder);
        foreach (var tree in InjectedTrees)
            _container.InjectTree(tree);
    }

    internal void Initialize()
    {
        _tickables = _container.Own<ITickable>();
        _lateTickables = _container.Own<ILateTickable>();
        foreach (var entryPoint in _container.Own<IInitializable>())
            Log.Guard(static each => each.Initialize(), entryPoint);
    }

    protected abstract void Configure(ScopeBuilder builder);

    protected override void OnStart()
    {
        foreach (var entryPoint in _container.Own<IAsyncStartable>())
            entryPoint.StartAsync(Lifetime).Forget();
    }

    protected override void OnDestroy() => Dispose();
}
