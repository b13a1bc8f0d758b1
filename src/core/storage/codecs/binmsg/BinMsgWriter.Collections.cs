using System.Collections;

namespace ZeltoCore.Utils.Codecs;

internal sealed partial class BinMsgWriter
{
    private void AddCollection(IEnumerable collection)
    {
        switch (collection)
        {
            case ValueTable table:
                AddCount(BinMsgTag.Table, table.Count);
                AddEntries(table);
                break;
            case ValueList list: AddItems(BinMsgTag.List, null, [], list); break;
            case Queue queue: AddItems(BinMsgTag.Array, BinMsgCode.Queue, [], queue); break;
            case Stack stack: AddItems(BinMsgTag.Array, BinMsgCode.Stack, [], stack.Cast<object?>().Reverse()); break;
            case Array array when BinMsgCode.CanName(array.GetType()): AddArray(array); break;
            case Array: Add(null); break;
            case IDictionary map: AddTypedMap(map); break;
            default: AddTypedCollection(collection); break;
        }
    }

    private void AddTypedMap(IDictionary map)
    {
        var types = TypeArguments(map, typeof(IDictionary<,>)) ?? [typeof(object), typeof(object)];
        if (!types.All(BinMsgCode.CanName))
        {
            Add(null);
            return;
        }

        AddCount(BinMsgTag.TypedMap, map.Count);
        Array.ForEach(types, AddType);
        AddEntries(map);
    }

    private void AddTypedCollection(IEnumerable collection)
    {
        var types = TypeArguments(collection, typeof(IEnumerable<>)) ?? [typeof(object)];
        var shape = collection.GetType().IsGenericType ? collection.GetType().GetGenericTypeDefinition() : null;

        if (!BinMsgCode.CanName(types[0]))
            Add(null);
        else if (collection is IList)
            AddItems(BinMsgTag.TypedList, null, types, collection);
        else if (shape == typeof(Queue<>))
            AddItems(BinMsgTag.Array, BinMsgCode.TypedQueue, types, collection);
        else if (shape == typeof(Stack<>))
            AddItems(BinMsgTag.Array, BinMsgCode.TypedStack, types, collection);
        else if (TypeArguments(collection, typeof(ISet<>)) is not null)
            AddItems(BinMsgTag.Array, BinMsgCode.Set, types, collection);
        else
            AddArray(new ArrayList(collection.Cast<object?>().ToList()).ToArray(types[0]));
    }

    private void AddItems(int kind, int? subCode, Type[] types, IEnumerable collection)
    {
        var items = collection.Cast<object?>().ToList();
        AddCount(kind, items.Count);
        if (subCode is { } code)
            _output.Byte(code);
        Array.ForEach(types, AddType);
        items.ForEach(Add);
    }

    private void AddEntries(IDictionary map)
    {
        foreach (DictionaryEntry entry in map)
        {
            Add(entry.Key);
            Add(entry.Value);
        }
    }

    private void AddArray(Array array)
    {
        AddCount(BinMsgTag.Array, array.GetLength(0));
        if (array.Rank > 1)
            _output.Byte(BinMsgCode.GridBase + array.Rank);
        for (var dimension = 1; dimension < array.Rank; dimension++)
            AddInteger(array.GetLength(dimension));
        AddType(array.GetType().GetElementType()!);

        switch (array)
        {
            case bool[] flags: Array.ForEach(flags, AddBool); break;
            case byte[] bytes: _output.Bytes(bytes); break;
            case float[] numbers: _output.RawArray<float>(numbers); break;
            case Float2[] vectors: _output.RawArray<Float2>(vectors); break;
            case Float3[] vectors: _output.RawArray<Float3>(vectors); break;
            case ColorF[] colors: _output.RawArray<Color8>(Array.ConvertAll(colors, color => color.ToColor8())); break;
            case Color8[] colors: _output.RawArray<Color8>(colors); break;
            default:
                foreach (var element in array)
                    Add(element);
                break;
        }
    }

    private static Type[]? TypeArguments(object value, Type genericInterface) => value.GetType().GetInterfaces()
        .FirstOrDefault(type => type.IsGenericType && type.GetGenericTypeDefinition() == genericInterface)
        ?.GetGenericArguments();
}
