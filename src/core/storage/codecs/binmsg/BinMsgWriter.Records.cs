using System.Reflection;
using ZeltoSoft.Storage;

namespace ZeltoCore.Utils.Codecs;

internal sealed partial class BinMsgWriter
{
    private readonly Dictionary<object, int> _usedObjects = new(ReferenceEqualityComparer.Instance);

    private void AddRecord(object record)
    {
        if (_usedObjects.TryGetValue(record, out var index))
        {
            _output.Byte(BinMsgTag.RecordReference);
            AddInteger(index);
            return;
        }

        var type = record.GetType();
        _output.Byte(BinMsgTag.Record);
        AddRecordName(type);
        if (type.GetConstructor(Type.EmptyTypes) is null)
            throw new NotSupportedException($"The record type '{type}' cannot be created empty.");

        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken)
            .ToList();
        AddInteger(fields.Count);
        foreach (var field in fields)
        {
            Add(field.Name);
            Add(field.GetValue(record));
        }

        _usedObjects.Add(record, _usedObjects.Count);
    }

    private void AddType(Type type)
    {
        using var level = _nesting.Enter();
        if (BinMsgCode.TryGetCode(type, out var code))
        {
            _output.Byte(code);
        }
        else if (type == typeof(Box) || type == typeof(Rotation))
        {
            _output.Byte(BinMsgTag.BoxOrRotation);
            _output.Byte(type == typeof(Box) ? BinMsgCode.Box : BinMsgCode.Rotation);
        }
        else if (type.IsArray)
        {
            _output.Byte(BinMsgCode.ArrayTypeBase + type.GetArrayRank());
            AddType(type.GetElementType()!);
        }
        else
        {
            _output.Byte(BinMsgCode.RecordType);
            AddRecordName(type);
        }
    }

    private void AddRecordName(Type type)
    {
        if (!StoredTypes.Allows(type))
            throw new NotSupportedException(StoredTypes.Refusal(type.FullName));

        Add(type.Assembly.GetName().Name);
        Add(type.FullName);
    }
}
