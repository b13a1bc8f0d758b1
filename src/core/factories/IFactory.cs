/*
 * Contracts for objects that create a value from zero to ten arguments, so that callers need not
 * know how it is made. The last type argument is the result and those before it are the parameters
 * in order: a factory of A, B and C takes an A and a B and returns a C. Results are covariant and
 * parameters contravariant, which for reference types lets a factory of a derived type stand in
 * for one of its base.
 */
namespace ZeltoSoft.Core.Factories;

/// <summary>
/// Common base without members, so factories of any shape can be held as one type; creating needs a
/// cast to a generic form.
/// </summary>
public interface IFactory;

public interface IFactory<out TValue> : IFactory
{
    TValue Create();
}

/// <summary>
/// The parameter is contravariant: a factory that accepts a base class also serves where a derived
/// class is passed in.
/// </summary>
public interface IFactory<in TParam1, out TValue> : IFactory
{
    TValue Create(TParam1 param1);
}

public interface IFactory<in TParam1, in TParam2, out TValue> : IFactory
{
    TValue Create(TParam1 param1, TParam2 param2);
}

public interface IFactory<in TParam1, in TParam2, in TParam3, out TValue> : IFactory
{
    TValue Create(TParam1 param1, TParam2 param2, TParam3 param3);
}

public interface IFactory<in TParam1, in TParam2, in TParam3, in TParam4, out TValue> : IFactory
{
    TValue Create(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4);
}

public interface IFactory<in TParam1, in TParam2, in TParam3, in TParam4, in TParam5, out TValue> : IFactory
{
    TValue Create(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5);
}

public interface IFactory<in TParam1, in TParam2, in TParam3, in TParam4, in TParam5, in TParam6, out TValue> : IFactory
{
    TValue Create(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6);
}

public interface IFactory<
    in TParam1, in TParam2, in TParam3, in TParam4, in TParam5, in TParam6, in TParam7, out TValue>
    : IFactory
{
    TValue Create(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6,
        TParam7 param7);
}

public interface IFactory<
    in TParam1, in TParam2, in TParam3, in TParam4, in TParam5, in TParam6, in TParam7, in TParam8, out TValue>
    : IFactory
{
    TValue Create(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6,
        TParam7 param7, TParam8 param8);
}

public interface IFactory<
    in TParam1, in TParam2, in TParam3, in TParam4, in TParam5, in TParam6, in TParam7, in TParam8, in TParam9,
    out TValue>
    : IFactory
{
    TValue Create(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6,
        TParam7 param7, TParam8 param8, TParam9 param9);
}

/// <summary>
/// The widest form; a value that needs more inputs has to take some of them grouped in one
/// parameter.
/// </summary>
public interface IFactory<
    in TParam1, in TParam2, in TParam3, in TParam4, in TParam5, in TParam6, in TParam7, in TParam8, in TParam9,
    in TParam10, out TValue>
    : IFactory
{
    TValue Create(
        TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4, TParam5 param5, TParam6 param6,
        TParam7 param7, TParam8 param8, TParam9 param9, TParam10 param10);
}
