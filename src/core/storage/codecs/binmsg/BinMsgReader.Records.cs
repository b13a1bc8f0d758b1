using System.Reflection;
using ZeltoSoft.Storage;

namespace ZeltoCore.Utils.Codecs;

internal sealed partial class BinMsgReader
{
    /// <summary>One byte can name a new array type, which the runtime then keeps for good.</summary>
    private const int MaxArrayTypes = 256;

    private readonly HashSet<Type> _arrayTypes = [];

    private object GetObject()
    {
        var type = GetRecordType();
        if (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is not { } constructor)
            throw new InvalidDataException($"The record type '{type}' cannot be created empty.");

        var record = constructor.Invoke(null);
        for (var left = _input.Count(GetInteger(), leastBytesEach: 2); left > 0; left--)
        {
            var field = type.GetField(GetName(), BindingFlags.Public | BindingFlags.Instance);
            if (Get() is { } value && field is not null)
                Assign(record, field, value);
        }

        _objects.Add(record);
        return record;
    }

    private static void Assign(object record, FieldInfo field, object value)
    {
        try
        {
            field.SetValue(record, value);
        }
        catch (ArgumentException failure)
        {
            throw new InvalidDataException($"A {value.GetType()} does not suit the field '{field.Name}'.", failure);
        }
    }

    private Type GetType(int code)
    {
        using var level = _nesting.Enter();
        var type = code switch
        {
            BinMsgTag.BoxOrRotation => (int)_input.Byte() switch
            {
                BinMsgCode.Box => typeof(Box),
                BinMsgCode.Rotation => typeof(Rotation),
                _ => null,
            },
            BinMsgCode.RecordType or BinMsgCode.OtherRecordType => GetRecordType(),
            > BinMsgCode.ArrayTypeBase and <= BinMsgCode.ArrayTypeBase + BinMsgCode.MaxRank =>
                GetArrayType(rank: code - BinMsgCode.ArrayTypeBase),
            _ => BinMsgCode.TypeOf(code),
        };
        return type ?? throw new InvalidDataException($"The code {code} names no type.");
    }

    private Type GetArrayType(int rank)
    {
        var elementType = GetType(_input.Byte());
        var type = rank == 1 ? elementType.MakeArrayType() : elementType.MakeArrayType(rank);
        _arrayTypes.Add(type);
        return _arrayTypes.Count <= MaxArrayTypes
            ? type
            : throw new InvalidDataException("The message names too many array types.");
    }

    private Type GetRecordType()
    {
        // The module's name is passed over, so that a type may move between assemblies.
        GetName();
        var name = GetName();
        return StoredTypes.Find(name) ?? throw new InvalidDataException(StoredTypes.Refusal(name));
    }

    private string GetName() => Get() as string ?? throw new InvalidDataException("A name is not a text.");
}
