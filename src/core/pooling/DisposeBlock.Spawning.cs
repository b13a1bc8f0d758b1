/*
 * Lets a block borrow from pools on behalf of its owner. Each overload spawns an item with its
 * arguments and passes it with its pool to Record, so that disposing the block gives the item
 * back. The spawn is evaluated first, so one that throws leaves nothing recorded. The caller must
 * not despawn such an item as well, or it would go back twice.
 */
using ZeltoSoft.Core.Pooling;

namespace ZeltoSoft.Core.Utils;

public sealed partial class DisposeBlock
{
    /// <summary>
    /// SpawnList borrows its lists through this overload.
    /// </summary>
    public TValue Spawn<TValue>(IMemoryPool<TValue> pool)
        where TValue : class => Record(pool, pool.Spawn());

    /// <summary>
    /// TValue leads the type parameters here, though the pool interface puts it last.
    /// </summary>
    public TValue Spawn<TValue, TParam1>(IMemoryPool<TParam1, TValue> pool, TParam1 param1)
        where TValue : class => Record(pool, pool.Spawn(param1));

    public TValue Spawn<TValue, TParam1, TParam2>(
        IMemoryPool<TParam1, TParam2, TValue> pool, TParam1 param1, TParam2 param2)
        where TValue : class => Record(pool, pool.Spawn(param1, param2));

    public TValue Spawn<TValue, TParam1, TParam2, TParam3>(
        IMemoryPool<TParam1, TParam2, TParam3, TValue> pool, TParam1 param1, TParam2 param2, TParam3 param3)
        where TValue : class => Record(pool, pool.Spawn(param1, param2, param3));

    /// <summary>
    /// The class constraint matches Record, which keeps the item as an object for the untyped
    /// Despawn.
    /// </summary>
    public TValue Spawn<TValue, TParam1, TParam2, TParam3, TParam4>(
        IMemoryPool<TParam1, TParam2, TParam3, TParam4, TValue> pool, TParam1 param1, TParam2 param2,
        TParam3 param3, TParam4 param4)
        where TValue : class => Record(pool, pool.Spawn(param1, param2, param3, param4));

    public TValue Spawn<TValue, TParam1, TParam2, TParam3, TParam4, TParam5>(
        IMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TValue> pool, TParam1 param1, TParam2 param2,
        TParam3 param3, TParam4 param4, TParam5 param5)
        where TValue : class => Record(pool, pool.Spawn(param1, param2, param3, param4, param5));

    public TValue Spawn<TValue, TParam1, TParam2, TParam3, TParam4, TParam5, TParam6>(
        IMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TValue> pool, TParam1 param1,
        TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6)
        where TValue : class => Record(pool, pool.Spawn(param1, param2, param3, param4, param5, param6));

    /// <summary>
    /// The widest overload. Items of a pool that takes eight arguments have to be given back by
    /// their borrower.
    /// </summary>
    public TValue Spawn<TValue, TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7>(
        IMemoryPool<TParam1, TParam2, TParam3, TParam4, TParam5, TParam6, TParam7, TValue> pool, TParam1 param1,
        TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6, TParam7 param7)
        where TValue : class => Record(pool, pool.Spawn(param1, param2, param3, param4, param5, param6, param7));
}
