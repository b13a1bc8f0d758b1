/*
 * Ties the life of pooled components to their scene objects, which are active while lent and
 * inactive while idle. The classes differ only in the number of arguments that their base passes
 * to Reinitialize, and they override the same four hooks. A new item is hidden and its parent
 * noted, a spawn activates it, a despawn hides it and returns it to that parent, and shrinking the
 * pool destroys it. Each pool has its own shelf, so pools do not share a parent.
 */
namespace ZeltoSoft.Core.Pooling;

/// <summary>A pool of components, whose objects are hidden under their first parent while they are idle.</summary>
public class ComponentMemoryPool<TValue> : MemoryPool<TValue>
    where TValue : Component
{
    private readonly ComponentShelf _shelf = new();

    /// <summary>
    /// The base has already pushed the item on its stack when this runs.
    /// </summary>
    protected override void OnDespawned(TValue item) => _shelf.PutBack(item);

    /// <summary>
    /// TakeItem calls this before Reinitialize, so the object is already active when a derived pool
    /// prepares it.
    /// </summary>
    protected override void OnSpawned(TValue item) => item.SceneObject.SetActive(true);

    protected override void OnCreated(TValue item) => _shelf.Adopt(item);

    /// <summary>
    /// Ends the whole scene object, not just the component, so other components on it go too.
    /// </summary>
    protected override void OnDestroyed(TValue item) => item.SceneObject.Destroy();
}

/// <summary>
/// A derived pool overrides Reinitialize to apply the argument. The hooks here never see it.
/// </summary>
public class ComponentMemoryPool<TParam1, TValue> : MemoryPool<TParam1, TValue>
    where TValue : Component
{
    private readonly ComponentShelf _shelf = new();

    protected override void OnDespawned(TValue item) => _shelf.PutBack(item);

    protected override void OnSpawned(TValue item) => item.SceneObject.SetActive(true);

    protected override void OnCreated(TValue item) => _shelf.Adopt(item);

    protected override void OnDestroyed(TValue item) => item.SceneObject.Destroy();
}

public class ComponentMemoryPool<TParam1, TParam2, TValue> : MemoryPool<TParam1, TParam2, TValue>
    where TValue : Component
{
    private readonly ComponentShelf _shelf = new();

    protected override void OnDespawned(TValue item) => _shelf.PutBack(item);

    protected override void OnSpawned(TValue item) => item.SceneObject.SetActive(true);

    protected override void OnCreated(TValue item) => _shelf.Adopt(item);

    protected override void OnDestroyed(TValue item) => item.SceneObject.Destroy();
}

public class ComponentMemoryPool<TParam1, TParam2, TParam3, TValue> : MemoryPool<TParam1, TParam2, TParam3, TValue>
    where TValue : Component
{
    private readonly ComponentShelf _shelf = new();

    protected override void OnDespawned(TValue item) => _shelf.PutBack(item);

    protected override void OnSpawned(TValue item) => item.SceneObject.SetActive(true);

    protected override void OnCreated(TValue item) => _shelf.Adopt(item);

    protected override void OnDestroyed(TValue item) => item.SceneObject.Destroy();
}

/// <summary>
/// A derived pool that overrides one of these hooks must call the base version, or the object is no
/// longer shown, hidden or destroyed with its item.
/// </summary>
public class ComponentMemoryPool<TParam1, TParam2, TParam3, TParam4, TValue>
    : MemoryPool<TParam1, TParam2, TParam3, TParam4, TValue>
    where TValue : Component
{
    private readonly ComponentShelf _shelf = new();

    protected override void OnDespawned(TValue item) => _shelf.PutBack(item);

    protected override void OnSpawned(TValue item) => item.SceneObject.SetActive(true);

    protected override void OnCreated(TValue item) => _shelf.Adopt(item);

    protected override void OnDestroyed(TValue item) => item.SceneObject.Destroy();
}

public class ComponentMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TValue>
    : MemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TValue>
    where TValue : Component
{
    private readonly ComponentShelf _shelf = new();

    protected override void OnDespawned(TValue item) => _shelf.PutBack(item);

    protected override void OnSpawned(TValue item) => item.SceneObject.SetActive(true);

    protected override void OnCreated(TValue item) => _shelf.Adopt(item);

    protected override void OnDestroyed(TValue item) => item.SceneObject.Destroy();
}
