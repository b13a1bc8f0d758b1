/*
 * Shares one pool per element type in a run, so that short-lived collections are reused. The list,
 * set and dictionary pools empty a collection through OnDespawnedMethod, while the array pools
 * pass Array.Clear to their base. A borrower must drop its reference on giving a collection back,
 * since the next borrower may receive the same object.
 */
namespace ZeltoSoft.Core.Pooling.Utils;

/// <summary>Lends scratch lists, which are emptied when they come back and keep their capacity.</summary>
public sealed class ListPool<T> : StaticMemoryPool<List<T>>
{
    private static readonly RunLocal<ListPool<T>> Shared = new(() => new());

    private ListPool() => OnDespawnedMethod = list => list.Clear();

    public static ListPool<T> Instance => Shared.Value;
}

public sealed class HashSetPool<T> : StaticMemoryPool<HashSet<T>>
{
    private static readonly RunLocal<HashSetPool<T>> Shared = new(() => new());

    private HashSetPool() => OnDespawnedMethod = items => items.Clear();

    public static HashSetPool<T> Instance => Shared.Value;
}

public sealed class DictionaryPool<TKey, TValue> : StaticMemoryPool<Dictionary<TKey, TValue>>
    where TKey : notnull
{
    private static readonly RunLocal<DictionaryPool<TKey, TValue>> Shared = new(() => new());

    private DictionaryPool() => OnDespawnedMethod = items => items.Clear();

    public static DictionaryPool<TKey, TValue> Instance => Shared.Value;
}

/// <summary>Lends arrays of one length, which are cleared when they come back.</summary>
public sealed class ArrayPool<T> : StaticMemoryPoolBaseBase<T[]>
{
    private static readonly RunLocal<Dictionary<int, ArrayPool<T>>> Pools = new(() => []);

    private readonly int _length;

    private ArrayPool(int length)
        : base(Array.Clear) => _length = length;

    /// <summary>
    /// The first request for a length makes its pool. Lengths match exactly: GetPool(16) twice
    /// gives one pool, and GetPool(17) gives another.
    /// </summary>
    public static ArrayPool<T> GetPool(int length) =>
        Pools.Value.TryGetValue(length, out var pool) ? pool : Pools.Value[length] = new ArrayPool<T>(length);

    public T[] Spawn() => SpawnInternal();

    protected override T[] Alloc() => new T[_length];
}
