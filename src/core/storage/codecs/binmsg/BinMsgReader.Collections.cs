using System.Collections;

namespace ZeltoCore.Utils.Codecs;

internal sealed partial class BinMsgReader
{
    private object? GetArray(int count) => (int)_input.Byte() switch
    {
        BinMsgTag.True => _input.Array(count, () => _input.Byte() == BinMsgTag.True),
        BinMsgTag.Byte => _input.RawArray<byte>(count),
        BinMsgTag.Int32 => _input.Array(count, GetInteger),
        BinMsgTag.Single => _input.RawArray<float>(count),
        BinMsgTag.Float2 => _input.RawArray<Float2>(count),
        BinMsgTag.Float3 => _input.RawArray<Float3>(count),
        BinMsgTag.ColorF => Array.ConvertAll(_input.RawArray<Color8>(count), color => color.ToColorF()),
        BinMsgTag.Color8 => _input.RawArray<Color8>(count),
        BinMsgCode.Queue => new Queue(_input.Array(count, Get)),
        BinMsgCode.Stack => new Stack(_input.Array(count, Get)),
        BinMsgCode.TypedQueue or BinMsgCode.TypedStack or BinMsgCode.Set => SkipTyped(count, typesPerItem: 1),
        >= BinMsgCode.FirstReserved and <= BinMsgCode.LastReserved => null,
        >= BinMsgCode.GridBase + 2 and <= BinMsgCode.GridBase + BinMsgCode.MaxRank and var code =>
            GetGrid(count, rank: code - BinMsgCode.GridBase),
        var code => GetElements(GetType(code), [count]),
    };

    private Array GetGrid(int firstLength, int rank)
    {
        int[] lengths = [firstLength, .. _input.Array(rank - 1, GetInteger)];
        return GetElements(GetType(_input.Byte()), lengths);
    }

    private Array GetElements(Type elementType, int[] lengths)
    {
        var elements = _input.Array(ElementCount(lengths), Get);
        var array = Array.CreateInstance(elementType, lengths);
        var indices = new int[lengths.Length];
        foreach (var element in elements)
        {
            if (element is not null && !elementType.IsInstanceOfType(element))
                throw new InvalidDataException($"An array of {elementType} holds a {element.GetType()}.");

            array.SetValue(element, indices);
            for (var last = lengths.Length - 1; last >= 0 && ++indices[last] == lengths[last]; last--)
                indices[last] = 0;
        }

        return array;
    }

    private static long ElementCount(int[] lengths)
    {
        // The runtime refuses huge dimensions even when another one is zero.
        long cells = 1;
        foreach (var length in lengths)
        {
            cells *= Math.Max(length, 1);
            if (length < 0 || cells > Array.MaxLength)
                throw new InvalidDataException("An array has impossible dimensions.");
        }

        return lengths.Contains(0) ? 0 : cells;
    }

    /// <summary>A typed collection reads as null, but is walked, so that what follows it is read correctly.</summary>
    private object? SkipTyped(int count, int typesPerItem)
    {
        _input.Array(typesPerItem, () => GetType(_input.Byte()));
        _input.Array(count * typesPerItem, Get);
        return null;
    }
}
