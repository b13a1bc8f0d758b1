namespace LittlePizzeria.Engine;

/// <summary>Hands out the objects of one scope and of the scopes above it. Disposing it ends the scope.</summary>
public interface IResolver : IDisposable
{
    /// <returns>None when nothing is registered under the type.</returns>
    object? TryResolve(Type type);

    /// <param name="parameters">Offered, by their types, before the scope's own objects.</param>
    void Inject(object target, params object[] parameters);
}

public static class Resolving
{
    public static T Resolve<T>(this IResolver resolver) => (T)resolver.Resolve(typeof(T));

    public static object Resolve(this IResolver resolver, Type type) =>
        resolver.TryResolve(type) ?? throw new InvalidOperationException($"No {type.Name} is registered.");

    public static T? TryResolve<T>(this IResolver resolver)
        where T : class => (T?)resolver.TryResolve(typeof(T));

    /// <summary>Injects every component on and below an object.</summary>
    public static void InjectTree(this IResolver resolver, SceneObject root) =>
        root.FindAll<Component>().ForEach(component => resolver.Inject(component));

    /// <summary>Instantiates a template whose components are all injected before they are created.</summary>
    public static T Instantiate<T>(
        this IResolver resolver, ITemplate<T> template, SceneObject? parent = null, Vector2? position = null)
        where T : Component
    {
        var instance = template.Build();
        resolver.InjectTree(instance.SceneObject);
        return Template.Place(instance, parent, position);
    }
}
