namespace ZeltoSoft.Core.Pooling;

/// <summary>A pool that makes its items itself, never refuses one and keeps all that are given back.</summary>
public abstract class StaticMemoryPoolBaseBase<TValue>(Action<TValue>? onDespawnedMethod)
    : IDespawnableMemoryPool<TValue>, IDisposable
    where TValue : class
{
    private readonly Stack<TValue> _stack = new();

    public int NumTotal => NumInactive + NumActive;
    public int NumActive { get; private set; }
    public int NumInactive => _stack.Count;
    public Type ItemType => typeof(TValue);

    protected Action<TValue>? OnDespawnedMethod { private get; set; } = onDespawnedMethod;

    public void Despawn(TValue element)
    {
        OnDespawnedMethod?.Invoke(element);
        NumActive--;
        _stack.Push(element);
    }

    void IMemoryPool.Despawn(object obj) => Despawn((TValue)obj);

    public void Resize(int desiredPoolSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(desiredPoolSize);
        while (NumInactive > desiredPoolSize)
            _stack.Pop();
        while (NumInactive < desiredPoolSize)
            _stack.Push(Alloc());
    }

    public void Clear() => Resize(0);

    public void ExpandBy(int numToAdd) => Resize(NumInactive + numToAdd);

    public void ShrinkBy(int numToRemove) => Resize(NumInactive - numToRemove);

    public void ClearActiveCount() => NumActive = 0;

    public void Dispose() { }

    protected abstract TValue Alloc();

    protected TValue SpawnInternal()
    {
        var item = _stack.TryPop(out var idle) ? idle : Alloc();
        NumActive++;
        return item;
    }
}

public abstract class StaticMemoryPoolBase<TValue>(Action<TValue>? onDespawnedMethod)
    : StaticMemoryPoolBaseBase<TValue>(onDespawnedMethod)
    where TValue : class, new()
{
    protected override TValue Alloc() => new();
}
