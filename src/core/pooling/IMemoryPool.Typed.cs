/*
 * Gives each number of spawn arguments, from none to eight, an interface of its own, told apart by
 * the number of type parameters. All share one way of giving back, which needs no arguments, so a
 * holder such as DisposeBlock can keep any of them as a plain IMemoryPool.
 */
namespace ZeltoSoft.Core.Pooling;

/// <summary>
/// TValue has no variance, because it is both returned by Spawn and accepted by Despawn.
/// </summary>
public interface IMemoryPool<TValue> : IDespawnableMemoryPool<TValue>
{
    TValue Spawn();
}

/// <summary>
/// The argument is contravariant: for reference types, a pool that takes an object also serves
/// where one that takes a string is wanted.
/// </summary>
public interface IMemoryPool<in TParam1, TValue> : IDespawnableMemoryPool<TValue>
{
    TValue Spawn(TParam1 param1);
}

public interface IMemoryPool<in TParam1, in TParam2, TValue> : IDespawnableMemoryPool<TValue>
{
    TValue Spawn(TParam1 param1, TParam2 param2);
}

public interface IMemoryPool<in TParam1, in TParam2, in TParam3, TValue> : IDespawnableMemoryPool<TValue>
{
    TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3);
}

public interface IMemoryPool<in TParam1, in TParam2, in TParam3, in TParam4, TValue> : IDespawnableMemoryPool<TValue>
{
    TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4);
}

public interface IMemoryPool<in TParam1, in TParam2, in TParam3, in TParam4, in TParam5, TValue>
    : IDespawnableMemoryPool<TValue>
{
    TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5);
}

public interface IMemoryPool<in TParam1, in TParam2, in TParam3, in TParam4, in TParam5, in TParam6, TValue>
    : IDespawnableMemoryPool<TValue>
{
    TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6);
}

public interface IMemoryPool<in TParam1, in TParam2, in TParam3, in TParam4, in TParam5, in TParam6, in TParam7, TValue>
    : IDespawnableMemoryPool<TValue>
{
    TValue Spawn(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6,
        TParam7 param7);
}

/// <summary>
/// No Spawn overload of DisposeBlock accepts this one.
/// </summary>
public interface IMemoryPool<
    in TParam1, in TParam2, in TParam3, in TParam4, in TParam5, in TParam6, in TParam7, in TParam8, TValue>
    : IDespawnableMemoryPool<TValue>
{
    TValue Spawn(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6,
        TParam7 param7, TParam8 param8);
}
