namespace ZeltoSoft.RadarIzev.Utils;

public interface IObjectPool<T>
    where T : class
{
    int CountInactive { get; }

    T Get();

    PooledObject<T> Get(out T v);

    void Release(T element);

    void Clear();
}

/// <summary>Gives its object back when it is disposed.</summary>
public readonly struct PooledObject<T> : IDisposable
    where T : class
{
    private readonly T _toReturn;
    private readonly IObjectPool<T> _pool;

    internal PooledObject(T value, IObjectPool<T> pool) => (_toReturn, _pool) = (value, pool);

    public void Dispose() => _pool.Release(_toReturn);
}
