/*
 * Keeps a queue of idle components per name. Get shows the one that has waited longest, or
 * instantiates the template if none waits; Return puts a component back under its own name.
 */
namespace ZeltoSoft.TapZoneService;

/// <summary>Hands out the <typeparamref name="T"/> of templates' instances, filed under the templates' names.</summary>
public sealed class ComponentPool<T, V>(ITemplate<V>? defaultTemplate = null)
    where T : Component
    where V : Component
{
    private readonly Dictionary<string, Queue<T>> _behaviours = [];

    public T Get() => Get(defaultTemplate ?? throw new InvalidOperationException("The pool has no default template."));

    public T Get(ITemplate<V> template)
    {
        if (!_behaviours.TryGetValue(template.Name, out var idle) || !idle.TryDequeue(out var item))
            return Create(template);

        item.SceneObject.SetActive(true);
        return item;
    }

    public void Return(T item, bool disableAfterReturning = true)
    {
        // A destroyed component is dropped, since it could not be shown again.
        if (item.IsDestroyed)
            return;

        if (!_behaviours.TryGetValue(item.Name, out var idle))
            _behaviours[item.Name] = idle = [];
        idle.Enqueue(item);
        if (disableAfterReturning)
            item.SceneObject.SetActive(false);
    }

    private static T Create(ITemplate<V> template)
    {
        var copy = template.Instantiate();
        // Return files by name, so this must equal the key that Get looks up.
        copy.SceneObject.Name = template.Name;
        // The template's component may itself be the T; if not, T is fetched from its scene
        // object.
        return copy as T ?? copy.SceneObject.Get<T>();
    }
}
