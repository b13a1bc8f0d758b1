namespace ZeltoSoft.Core.Pooling;

/// <summary>A pool that needs no scope. Its kin below differ only in the arguments that reach the callback.</summary>
public class StaticMemoryPool<TValue> : StaticMemoryPoolBase<TValue>, IMemoryPool<TValue>
    where TValue : class, new()
{
    public StaticMemoryPool(Action<TValue>? onSpawnMethod = null, Action<TValue>? onDespawnedMethod = null)
        : base(onDespawnedMethod) => OnSpawnMethod = onSpawnMethod;

    protected Action<TValue>? OnSpawnMethod { private get; set; }

    public TValue Spawn()
    {
        var item = SpawnInternal();
        OnSpawnMethod?.Invoke(item);
        return item;
    }
}

public class StaticMemoryPool<TParam1, TValue> : StaticMemoryPoolBase<TValue>, IMemoryPool<TParam1, TValue>
    where TValue : class, new()
{
    protected StaticMemoryPool(Action<TParam1, TValue>? onSpawnMethod = null, Action<TValue>? onDespawnedMethod = null)
        : base(onDespawnedMethod) => OnSpawnMethod = onSpawnMethod;

    public Action<TParam1, TValue>? OnSpawnMethod { private get; set; }

    public TValue Spawn(TParam1 param1)
    {
        var item = SpawnInternal();
        OnSpawnMethod?.Invoke(param1, item);
        return item;
    }
}

public class StaticMemoryPool<TParam1, TParam2, TValue>
    : StaticMemoryPoolBase<TValue>, IMemoryPool<TParam1, TParam2, TValue>
    where TValue : class, new()
{
    protected StaticMemoryPool(
        Action<TParam1, TParam2, TValue>? onSpawnMethod = null, Action<TValue>? onDespawnedMethod = null)
        : base(onDespawnedMethod) => OnSpawnMethod = onSpawnMethod;

    public Action<TParam1, TParam2, TValue>? OnSpawnMethod { private get; set; }

    public TValue Spawn(TParam1 param1, TParam2 param2)
    {
        var item = SpawnInternal();
        OnSpawnMethod?.Invoke(param1, param2, item);
        return item;
    }
}

public class StaticMemoryPool<TParam1, TParam2, TParam3, TValue>
    : StaticMemoryPoolBase<TValue>, IMemoryPool<TParam1, TParam2, TParam3, TValue>
    where TValue : class, new()
{
    protected StaticMemoryPool(
        Action<TParam1, TParam2, TParam3, TValue>? onSpawnMethod = null,
        Action<TValue>? onDespawnedMethod = null)
        : base(onDespawnedMethod) => OnSpawnMethod = onSpawnMethod;

    public Action<TParam1, TParam2, TParam3, TValue>? OnSpawnMethod { private get; set; }

    public TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3)
    {
        var item = SpawnInternal();
        OnSpawnMethod?.Invoke(param1, param2, param3, item);
        return item;
    }
}

public class StaticMemoryPool<TParam1, TParam2, TParam3, TParam4, TValue>
    : StaticMemoryPoolBase<TValue>, IMemoryPool<TParam1, TParam2, TParam3, TParam4, TValue>
    where TValue : class, new()
{
    protected StaticMemoryPool(
        Action<TParam1, TParam2, TParam3, TParam4, TValue>? onSpawnMethod = null,
        Action<TValue>? onDespawnedMethod = null)
        : base(onDespawnedMethod) => OnSpawnMethod = onSpawnMethod;

    public Action<TParam1, TParam2, TParam3, TParam4, TValue>? OnSpawnMethod { private get; set; }

    public TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4)
    {
        var item = SpawnInternal();
        OnSpawnMethod?.Invoke(param1, param2, param3, param4, item);
        return item;
    }
}

public class StaticMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TValue>
    : StaticMemoryPoolBase<TValue>, IMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TValue>
    where TValue : class, new()
{
    protected StaticMemoryPool(
        Action<TParam1, TParam2, TParam3, TParam4, TParam5, TValue>? onSpawnMethod = null,
        Action<TValue>? onDespawnedMethod = null)
        : base(onDespawnedMethod) => OnSpawnMethod = onSpawnMethod;

    public Action<TParam1, TParam2, TParam3, TParam4, TParam5, TValue>? OnSpawnMethod { private get; set; }

    public TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5)
    {
        var item = SpawnInternal();
        OnSpawnMethod?.Invoke(param1, param2, param3, param4, param5, item);
        return item;
    }
}

public class StaticMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TValue>
    : StaticMemoryPoolBase<TValue>, IMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TValue>
    where TValue : class, new()
{
    protected StaticMemoryPool(
        Action<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TValue>? onSpawnMethod = null,
        Action<TValue>? onDespawnedMethod = null)
        : base(onDespawnedMethod) => OnSpawnMethod = onSpawnMethod;

    public Action<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TValue>? OnSpawnMethod { private get; set; }

    public TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6)
    {
        var item = SpawnInternal();
        OnSpawnMethod?.Invoke(param1, param2, param3, param4, param5, param6, item);
        return item;
    }
}

public class StaticMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TValue>
    : StaticMemoryPoolBase<TValue>, IMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TValue>
    where TValue : class, new()
{
    protected StaticMemoryPool(
        Action<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TValue>? onSpawnMethod = null,
        Action<TValue>? onDespawnedMethod = null)
        : base(onDespawnedMethod) => OnSpawnMethod = onSpawnMethod;

    public Action<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TValue>? OnSpawnMethod
    {
        private get;
        set;
    }

    public TValue Spawn(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6,
        TParam7 param7)
    {
        var item = SpawnInternal();
        OnSpawnMethod?.Invoke(param1, param2, param3, param4, param5, param6, param7, item);
        return item;
    }
}
