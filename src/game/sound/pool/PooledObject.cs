namespace ZeltoSoft.RadarIzev.Utils;

/// <summary>Gives its object back when it is disposed.</summary>
public readonly struct PooledObject<T> : IDisposable
    where T : class
{
    private readonly T _toReturn;
    private readonly IObjectPool<T> _pool;

    internal PooledObject(T value, IObjectPool<T> pool) => (_toReturn, _pool) = (value, pool);

    public void Dispose() => _pool.Release(_toReturn);
}
