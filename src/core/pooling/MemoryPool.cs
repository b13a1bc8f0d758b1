/*
 * Puts typed Spawn methods on top of the shared pool base, one class for each number of arguments
 * from none to eight. Each Spawn takes an item through TakeItem, which grows the pool if needed,
 * counts the item as active and calls OnSpawned. It then passes the arguments and the item to
 * Reinitialize, and returns the item. The base keeps all the state, so a change to counting or
 * growth belongs there, while a change to the spawn order has to be repeated in each class here.
 */
using ZeltoSoft.Core.Factories;

namespace ZeltoSoft.Core.Pooling;

/// <summary>A pool of a scope. Its kin below differ only in the arguments that reach <c>Reinitialize</c>.</summary>
public class MemoryPool<TValue> : MemoryPoolBase<TValue>, IMemoryPool<TValue>, IFactory<TValue>
    where TValue : class
{
    public TValue Spawn()
    {
        var item = TakeItem();
        // Comes after OnSpawned, so an override can rely on what that hook has set up.
        Reinitialize(item);
        return item;
    }

    /// <summary>
    /// Lets code that knows only a factory draw from the pool. What it gets is still a lent item,
    /// which has to be despawned to be reused.
    /// </summary>
    TValue IFactory<TValue>.Create() => Spawn();

    /// <summary>
    /// Runs at each spawn, for new and reused items alike, whereas OnCreated runs once per item. An
    /// override should therefore reset whatever the last borrower may have changed.
    /// </summary>
    protected virtual void Reinitialize(TValue item) { }
}

/// <summary>
/// With two type parameters, the first is the argument and the last the item.
/// </summary>
public class MemoryPool<TParam1, TValue>
    : MemoryPoolBase<TValue>, IMemoryPool<TParam1, TValue>, IFactory<TParam1, TValue>
    where TValue : class
{
    public TValue Spawn(TParam1 param1)
    {
        var item = TakeItem();
        Reinitialize(param1, item);
        return item;
    }

    /// <summary>
    /// Implemented explicitly, so it shows only through the interface. On a pool that takes an int,
    /// Create(5) there is the same as Spawn(5).
    /// </summary>
    TValue IFactory<TParam1, TValue>.Create(TParam1 param1) => Spawn(param1);

    /// <summary>
    /// The item comes after the arguments, in this and the wider versions.
    /// </summary>
    protected virtual void Reinitialize(TParam1 param1, TValue item) { }
}

public class MemoryPool<TParam1, TParam2, TValue>
    : MemoryPoolBase<TValue>, IMemoryPool<TParam1, TParam2, TValue>, IFactory<TParam1, TParam2, TValue>
    where TValue : class
{
    public TValue Spawn(TParam1 param1, TParam2 param2)
    {
        var item = TakeItem();
        // The arguments go straight through and are not stored by the pool, so an item that needs
        // them later must keep them itself.
        Reinitialize(param1, param2, item);
        return item;
    }

    TValue IFactory<TParam1, TParam2, TValue>.Create(TParam1 param1, TParam2 param2) => Spawn(param1, param2);

    /// <summary>
    /// Does nothing unless overridden, in which case the arguments are dropped.
    /// </summary>
    protected virtual void Reinitialize(TParam1 param1, TParam2 param2, TValue item) { }
}

public class MemoryPool<TParam1, TParam2, TParam3, TValue>
    : MemoryPoolBase<TValue>,
        IMemoryPool<TParam1, TParam2, TParam3, TValue>,
        IFactory<TParam1, TParam2, TParam3, TValue>
    where TValue : class
{
    public TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3)
    {
        var item = TakeItem();
        // An item that TakeItem has just created gets the same call as a reused one, so the first
        // use needs no separate path.
        Reinitialize(param1, param2, param3, item);
        return item;
    }

    TValue IFactory<TParam1, TParam2, TParam3, TValue>.Create(TParam1 param1, TParam2 param2, TParam3 param3) =>
        Spawn(param1, param2, param3);

    protected virtual void Reinitialize(TParam1 param1, TParam2 param2, TParam3 param3, TValue item) { }
}

/// <summary>
/// The arguments have no constraints, so they may be values, references or null where their types
/// allow it. Only the item must be a class.
/// </summary>
public class MemoryPool<TParam1, TParam2, TParam3, TParam4, TValue>
    : MemoryPoolBase<TValue>,
        IMemoryPool<TParam1, TParam2, TParam3, TParam4, TValue>,
        IFactory<TParam1, TParam2, TParam3, TParam4, TValue>
    where TValue : class
{
    public TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4)
    {
        var item = TakeItem();
        Reinitialize(param1, param2, param3, param4, item);
        return item;
    }

    TValue IFactory<TParam1, TParam2, TParam3, TParam4, TValue>.Create(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4) => Spawn(param1, param2, param3, param4);

    protected virtual void Reinitialize(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TValue item) { }
}

/// <summary>
/// The widest version that has a ComponentMemoryPool built on it.
/// </summary>
public class MemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TValue>
    : MemoryPoolBase<TValue>,
        IMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TValue>,
        IFactory<TParam1, TParam2, TParam3, TParam4, TParam5, TValue>
    where TValue : class
{
    public TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5)
    {
        var item = TakeItem();
        Reinitialize(param1, param2, param3, param4, param5, item);
        return item;
    }

    TValue IFactory<TParam1, TParam2, TParam3, TParam4, TParam5, TValue>.Create(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5) =>
        Spawn(param1, param2, param3, param4, param5);

    protected virtual void Reinitialize(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TValue item)
    { }
}

/// <summary>
/// The widest version that also serves as a factory. A pool of components with this many arguments
/// must show and hide their objects in its own hooks.
/// </summary>
public class MemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TValue>
    : MemoryPoolBase<TValue>,
        IMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TValue>,
        IFactory<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TValue>
    where TValue : class
{
    public TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6)
    {
        var item = TakeItem();
        Reinitialize(param1, param2, param3, param4, param5, param6, item);
        return item;
    }

    TValue IFactory<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TValue>.Create(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6) =>
        Spawn(param1, param2, param3, param4, param5, param6);

    protected virtual void Reinitialize(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6,
        TValue item)
    { }
}

/// <summary>
/// Has no factory interface, so callers must know it as a pool and use Spawn.
/// </summary>
public class MemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TValue>
    : MemoryPoolBase<TValue>, IMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TValue>
    where TValue : class
{
    public TValue Spawn(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6,
        TParam7 param7)
    {
        var item = TakeItem();
        Reinitialize(param1, param2, param3, param4, param5, param6, param7, item);
        return item;
    }

    /// <summary>
    /// An override receives the arguments in the order in which Spawn took them.
    /// </summary>
    protected virtual void Reinitialize(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6,
        TParam7 param7, TValue item)
    { }
}

/// <summary>
/// The widest version. More data than this has to travel inside one of the arguments.
/// </summary>
public class MemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TParam8, TValue>
    : MemoryPoolBase<TValue>,
        IMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TParam8, TValue>
    where TValue : class
{
    public TValue Spawn(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6,
        TParam7 param7, TParam8 param8)
    {
        var item = TakeItem();
        Reinitialize(param1, param2, param3, param4, param5, param6, param7, param8, item);
        return item;
    }

    protected virtual void Reinitialize(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6,
        TParam7 param7, TParam8 param8, TValue item)
    { }
}
