namespace LittlePizzeria.Tests;

/// <summary>A scope with only the registrations that a test gives it, in a scene of its own.</summary>
public sealed class TestScope(Action<ScopeBuilder, SceneObject> configure) : LifetimeScope
{
    public static LifetimeScope Load(Action<ScopeBuilder, SceneObject> configure)
    {
        Scenes.Define("test", scene => scene.Add(new TestScope(configure)));
        return Scenes.Load("test").Get<TestScope>();
    }

    protected override void Configure(ScopeBuilder builder) => configure(builder, SceneObject);
}
