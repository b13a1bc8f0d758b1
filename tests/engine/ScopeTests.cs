/*
 * Checks dependency scopes: which objects they resolve, when entry points run and when they are
 * disposed. Load defines a scene holding a Scope, loads it under an optional parent and adds the
 * test's registrations. The registered Cook objects note their life in a diary that the scope
 * itself supplies, so parent and child write into the same list in the order things happen.
 */
namespace LittlePizzeria.Tests;

public sealed class ScopeTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AChildScopeUsesItsParentsObjectsAndEndsOnlyItsOwn()
    {
        // AsSelf makes this cook resolvable by its own type. The child's cook lacks it, so asking
        // the child for a Cook leads to the parent's.
        var parent = Load("parent", null, builder => builder.RegisterEntryPoint<Cook>().WithParameter("chef").AsSelf());
        var child = Load("child", parent, builder => builder.RegisterEntryPoint<Cook>().WithParameter("waiter"));
        _run.Step();
        Assert.Equal("chef ready, waiter ready, chef starts, waiter starts, chef ticks, waiter ticks", _diary.Read());

        // The guest copies its injected cook in OnCreate, which proves that injection comes before
        // creation.
        var guest = child.Resolver.Instantiate(Template.Of("guest", root => root.Add(new Guest())));
        Assert.Same(parent.Resolver.Resolve<Cook>(), guest.CookAtCreation);

        _run.Await(Scenes.UnloadAsync(child.SceneObject, default));
        _run.Step();
        // Both cooks tick once more while the unloading is awaited. After that the child's cook is
        // disposed and the parent's ticks on.
        Assert.Equal("chef ticks, waiter ticks, waiter leaves, chef ticks", _diary.Read());
    }

    [Fact]
    public void AScopeDisposedFromInsideItsOwnDisposalEndsEverythingOnce()
    {
        var scope = Load("scene", null, builder => builder.RegisterEntryPoint<Cook>().WithParameter("chef").AsSelf());
        // The cook's disposal disposes the scope again while it is still ending, which must
        // neither recurse nor repeat.
        scope.Resolver.Resolve<Cook>().Leaving = scope.Dispose;

        scope.Dispose();
        scope.SceneObject.Destroy();
        // The scope ended before its first frame, so this step must bring no late start or tick.
        _run.Step();

        Assert.Equal("chef ready, chef leaves", _diary.Read());
    }

    private Scope Load(string name, Scope? parent, Action<ScopeBuilder> install)
    {
        Scenes.Define(name, scene => scene.Add(new Scope(_diary)));
        return Scenes.Load(name, parent, install).TryGet<Scope>()!;
    }

    private sealed class Scope(List<string> diary) : LifetimeScope
    {
        protected override void Configure(ScopeBuilder builder) => builder.RegisterInstance(diary);
    }

    private sealed class Cook(string name, List<string> diary) : IInitializable, IAsyncStartable, ITickable, IDisposable
    {
        public Action? Leaving { get; set; }

        public void Initialize() => diary.Add($"{name} ready");

        public Task StartAsync(CancellationToken cancellation)
        {
            diary.Add($"{name} starts");
            return Task.CompletedTask;
        }

        public void Tick() => diary.Add($"{name} ticks");

        public void Dispose()
        {
            diary.Add($"{name} leaves");
            Leaving?.Invoke();
        }
    }

    private sealed class Guest : Component
    {
        [Inject]
        public Cook? Cook { get; set; }

        public Cook? CookAtCreation { get; private set; }

        protected override void OnCreate() => CookAtCreation = Cook;
    }
}
