/*
 * Checks component pools as registered with a container builder: from one template, from several,
 * and through a factory that makes pools. Each test loads a TestScope, resolves the pool or
 * factory from it, and reads the scene tree to see what was made. Olive is the pooled component,
 * and its injected resolver shows that the container had a hand in its making.
 */
using ZeltoSoft.Core.Factories;
using ZeltoSoft.Core.Pooling;
using ZeltoSoft.Core.Utils.IndexGenerators;

namespace LittlePizzeria.Tests.Core;

public sealed class ComponentPoolTests
{
    [Fact]
    public void Items_are_injected_and_wait_hidden_under_their_home()
    {
        using var run = new TestRun();
        var home = Scenes.Active.Child("home");
        var scope = TestScope.Load((builder, _) =>
            builder.UseComponentPoolWithFactory<Olive, ComponentMemoryPool<Olive>>(
                Named("olive"), settings => (settings.InitialSize, settings.Parent) = (2, home.Transform)));
        // Both initial items exist as soon as the scope is loaded, before anyone resolves the
        // pool.
        Assert.Equal([false, false], home.Children.Select(child => child.IsActive));

        var pool = scope.Resolver.Resolve<IMemoryPool<Olive>>();
        var olive = pool.Spawn();
        Assert.True(olive is { IsRunning: true, Resolver: not null });
        // The item is moved elsewhere before its return. Despawn must bring it back under home and
        // switch it off, but it does not reset the position.
        olive.SceneObject.SetParent(Scenes.Active.Child("plate", new Vector2(5)));
        olive.SceneObject.At(Vector2.One);
        pool.Despawn(olive);
        Assert.Equal(
            (home, Vector2.One, false), (olive.SceneObject.Parent, olive.Transform.LocalPosition, olive.IsRunning));

        // Clear destroys the idle items together with their scene objects, at once and without a
        // frame.
        pool.Clear();
        Assert.Empty(home.Children);
    }

    [Fact]
    public void A_random_pool_asks_its_generator_for_each_template()
    {
        using var run = new TestRun();
        var scope = TestScope.Load((builder, _) =>
            builder.UseComponentPoolWithRandomFactory<Olive, ComponentMemoryPool<Olive>>(
                [Named("green"), Named("black")],
                settings => settings.RandomIndexGetter = new SequenceIndexGenerator(2)));
        // Nothing is despawned between the three spawns, so each needs a new item. The generator
        // counts 0, 1, 0, which gives green, black, green.
        var pool = scope.Resolver.Resolve<ComponentMemoryPool<Olive>>();

        Assert.Equal(["green", "black", "green"], Enumerable.Range(0, 3).Select(_ => pool.Spawn().Name));
    }

    [Fact]
    public void A_pool_factory_makes_a_filled_pool_for_every_call()
    {
        using var run = new TestRun();
        // WithParameter supplies the parent for the pools' items, here the root of the scope.
        var scope = TestScope.Load((builder, root) =>
            builder.UseComponentPoolFactory<Olive>(settings => settings.InitialSize = 2).WithParameter(root.Transform));
        var factory = scope.Resolver.Resolve<IFactory<ITemplate<Olive>, IMemoryPool<Olive>>>();
        var template = Named("olive");

        // The same template gives a separate pool each time. Two pools with 2 initial items each
        // put 4 children under the root.
        Assert.NotSame(factory.Create(template), factory.Create(template));
        Assert.Equal(4, scope.SceneObject.Children.Count);
    }

    /// <summary>
    /// The name given here becomes the name of each item made, which lets a test tell which
    /// template was used.
    /// </summary>
    private static ITemplate<Olive> Named(string name) => Template.Of(name, root => root.Add(new Olive()));

    private sealed class Olive : Component
    {
        /// <summary>
        /// Set by the container and not by the template, so a value that is not null proves the
        /// injection.
        /// </summary>
        [Inject]
        public IResolver? Resolver { get; set; }
    }
}
