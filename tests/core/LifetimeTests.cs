/*
 * Checks how long disposable objects and scene singletons live. Oven and Chef are minimal
 * subclasses that expose what their base classes do: Oven through a task bound to the base class's
 * token, Chef through a diary of its hooks.
 */
using ZeltoCore.Utils;
using ZeltoCore.Utils.Threading;

namespace LittlePizzeria.Tests.Core;

public sealed class LifetimeTests
{
    [Fact]
    public void Disposing_ends_the_flows_and_is_an_error_the_second_time()
    {
        using var run = new TestRun();
        var oven = new Oven();
        var baking = oven.BakeAsync();

        oven.Dispose();

        // The ten-second wait is cancelled within Dispose itself, as no frame runs in between.
        Assert.True(baking.IsCanceled);
        Assert.Equal(nameof(Oven), Assert.Throws<ObjectDisposedException>(oven.Dispose).ObjectName);
    }

    [Fact]
    public void A_singleton_is_made_once_outlasts_its_scene_and_tolerates_no_rival()
    {
        using var run = new TestRun();
        // The active scene is replaced by a child of the world so that it can be destroyed while
        // the singleton lives on.
        var scene = Scenes.Active = Scenes.World.Child("scene");
        var chef = Chef.Instance!;
        var rival = scene.Child("rival").Add(new Chef());
        // The rival loses only its component; the scene object that carried it stays.
        Assert.True(rival is Component { IsDestroyed: true, SceneObject.IsDestroyed: false });

        scene.Destroy();
        run.Step(2);
        Assert.Same(chef, Chef.Instance);
        Assert.Equal("__Chef (Singleton)", chef.Name);

        chef.SceneObject.Destroy();
        // Once the singleton is destroyed, reading Instance gives null and does not make another.
        Assert.Null(Chef.Instance);
        Assert.Equal(["awakened", "started", "destroyed"], chef.Diary);

        // A component added by hand can then take the vacant place, but its hooks are not called.
        var successor = Scenes.Active.Child("successor").Add(new Chef());
        run.Step();
        Assert.Same(successor, Chef.Instance);
        Assert.Empty(successor.Diary);
    }

    private sealed class Oven : DisposableWithCts
    {
        public Task BakeAsync() => Wait.Seconds(10, Token);
    }

    private sealed class Chef : SceneSingleton<Chef>
    {
        public List<string> Diary { get; } = [];

        protected override void OnAwakened() => Diary.Add("awakened");

        protected override void OnStarted() => Diary.Add("started");

        protected override void OnDestroyed() => Diary.Add("destroyed");
    }
}
