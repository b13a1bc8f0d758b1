/*
 * Lends out objects and takes them back for reuse; ObjectPool implements it.
 */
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
