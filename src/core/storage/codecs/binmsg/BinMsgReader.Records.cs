using System.Reflection;
using ZeltoSoft.Storage;

namespace ZeltoCore.Utils.Codecs;

internal sealed partial class BinMsgReader
{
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
            BinMsgCode.ArrayTypeBase + 1 => GetType(_input.Byte()).MakeArrayType(),
            > BinMsgCode.ArrayTypeBase + 1 and <= BinMsgCode.ArrayTypeBase + BinMsgCode.MaxRank =>
                GetType(_input.Byte()).MakeArrayType(code - BinMsgCode.ArrayTypeBase),
            _ => BinMsgCode.TypeOf(code),
        };
        return type ?? throw new InvalidDataException($"The code {code} names no type.");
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
