using ZeltoSoft.Core.Factories;

namespace ZeltoSoft.Core.Pooling;

/// <summary>Lets a pool serve where a factory is expected.</summary>
public sealed class PoolWrapperFactory<T>(IMemoryPool<T> pool) : IFactory<T>
    where T : class, IDisposable
{
    public T Create() => pool.Spawn();
}

public sealed class PoolWrapperFactory<TParam1, TValue>(IMemoryPool<TParam1, TValue> pool) : IFactory<TParam1, TValue>
    where TValue : class, IDisposable
{
    public TValue Create(TParam1 arg) => pool.Spawn(arg);
}
