/*
 * Walks the object graph from the roots, depth first, and keeps each object it meets in one set,
 * from which All picks by type. Visit decides how to go on from an object, and VisitProperties
 * reads its properties and notes the unbound ones. The whole walk happens in the constructor, so
 * the results are complete once it returns.
 */
using System.Collections;
using System.Reflection;

namespace LittlePizzeria.Tests;

/// <summary>
/// Everything that can be reached from some roots through settable properties, with every template built.
/// </summary>
internal sealed class ContentWalk
{
    /// <summary>
    /// Compares by reference, so that equal but separate objects are each visited, and a cycle ends
    /// at the object already seen.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext _nullability = new();

    public ContentWalk(params object[] roots) => Visit(roots);

    /// <summary>Properties that may not be null, and are.</summary>
    public HashSet<string> UnboundFields { get; } = [];

    public IEnumerable<T> All<T>() => _seen.OfType<T>();

    private void Visit(object? thing)
    {
        if (thing is null or string or Delegate or Transform || thing.GetType().IsValueType || !_seen.Add(thing))
            return;

        switch (thing)
        {
            // Comes first, because reading Prototype is what builds the template and brings its
            // components into the walk.
            case ITemplate<Component> template:
                Visit(template.Prototype.SceneObject);
                break;
            case SceneObject sceneObject:
                Visit(sceneObject.FindAll<Component>());
                break;
            case Renderer renderer:
                Visit(renderer.Pictures.ToList());
                break;
            case IEnumerable items:
                foreach (var item in items)
                    Visit(item);
                break;
            // Pictures and clips are recorded but not opened, and so are objects from assemblies
            // with other names.
            case not (Picture or AudioClip)
                when thing.GetType().Assembly.GetName().Name!.StartsWith("LittlePizzeria", StringComparison.Ordinal):
                VisitProperties(thing);
                break;
        }
    }

    private void VisitProperties(object owner)
    {
        // GetSetMethod finds public setters only, init included; computed properties are passed
        // over.
        foreach (var property in owner.GetType().GetProperties().Where(property => property.GetSetMethod() != null))
        {
            var value = property.GetValue(owner);
            // A null counts only where the declared type forbids it, so a property of type
            // "AudioClip?" may stay empty.
            if (value == null && _nullability.Create(property).ReadState == NullabilityState.NotNull)
                UnboundFields.Add($"{owner.GetType().Name}.{property.Name}");
            Visit(value);
        }
    }
}
