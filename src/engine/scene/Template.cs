namespace LittlePizzeria.Engine;

/// <summary>
/// A recipe for a tree of scene objects. Every instance is built anew, so its references point into itself.
/// </summary>
public interface ITemplate<out T>
    where T : Component
{
    string Name { get; }

    /// <summary>A dormant instance, to read the template's values from.</summary>
    T Prototype { get; }

    /// <summary>A new dormant instance, in no scene yet.</summary>
    T Build();
}

public static class Template
{
    /// <param name="build">Fills the root that it is given and returns the component that stands for the whole.</param>
    public static ITemplate<T> Of<T>(string name, Func<SceneObject, T> build)
        where T : Component => new Recipe<T>(name, () => new Transform(), build);

    /// <summary>A template whose root has a <see cref="UiRect"/>.</summary>
    public static ITemplate<T> OfUi<T>(string name, Func<SceneObject, T> build)
        where T : Component => new Recipe<T>(name, () => new UiRect(), build);

    /// <summary>Puts a new instance under a parent, or else into the active scene.</summary>
    /// <param name="position">In the world; without one the template's own local position stays.</param>
    public static T Instantiate<T>(this ITemplate<T> template, SceneObject? parent = null, Vector2? position = null)
        where T : Component => Place(template.Build(), parent, position);

    internal static T Place<T>(T instance, SceneObject? parent, Vector2? position)
        where T : Component
    {
        parent ??= Scenes.Active;
        if (position is { } world)
            instance.Transform.LocalPosition = parent.Transform.ToLocal(world);
        instance.SceneObject.SetParent(parent, keepWorldPose: false);
        return instance;
    }

    private sealed class Recipe<T>(string name, Func<Transform> transform, Func<SceneObject, T> build) : ITemplate<T>
        where T : Component
    {
        public string Name => name;
        public T Prototype => field ??= Build();

        public T Build()
        {
            var root = new SceneObject(name, transform()) { Origin = this };
            var instance = build(root);
            return instance.SceneObject == root
                ? instance
                : throw new InvalidOperationException($"The template '{name}' must return a component of its root.");
        }
    }
}
