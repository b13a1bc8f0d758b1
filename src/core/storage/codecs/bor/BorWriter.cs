using System.Text;

namespace ZeltoCore.Utils.Codecs;

internal sealed class BorWriter
{
    private const int InitialSize = 6400;

    /// <summary>The format sizes a UTF-8 text's header for this many bytes to a code unit, whatever it takes.</summary>
    private const int AssumedBytesPerUnit = 4;

    private readonly ByteWriter _output = new(InitialSize);
    private readonly Nesting _nesting = Nesting.ForWriting();
    private readonly TextRing _ring = new();

    public byte[] EncodeValue(object? value)
    {
        _output.Byte(0);
        Add(value);
        return _output.ToArray();
    }

    private void Add(object? value)
    {
        using var level = _nesting.Enter();
        switch (value)
        {
            case string text: AddText(text); break;
            case int number: AddInteger(number); break;
            case bool flag: _output.Byte(flag ? BorByte.True : BorByte.False); break;
            case float number: _output.Tagged(BorByte.Single, number); break;
            case double number: _output.Tagged(BorByte.Double, number); break;
            case DateTime date: _output.Tagged(BorByte.Date, SecondsSince1980.From(date)); break;
            case Float2 vector: _output.Tagged(BorByte.Float2, vector); break;
            case Float3 vector: _output.Tagged(BorByte.Float3, vector); break;
            case Float4 vector: _output.Tagged(BorByte.Float4, vector); break;
            case Color8 color: _output.Tagged(BorByte.Color8, color); break;
            case ValueTable table: AddTable(table); break;
            case ValueList list: AddList(list); break;
            case string[] texts: AddList(texts); break;
            case bool[] flags: AddBoolArray(flags); break;
            case float[] numbers: AddRawArray(BorByte.FloatArray, numbers); break;
            case Float2[] vectors: AddRawArray(BorByte.Float2Array, vectors); break;
            case Float3[] vectors: AddRawArray(BorByte.Float3Array, vectors); break;
            case Float4[] vectors: AddRawArray(BorByte.Float4Array, vectors); break;
            case Color8[] colors: AddRawArray(BorByte.Color8Array, colors); break;

            // The runtime lets arrays of the other sign, and of enumerations, pass for these two.
            case byte[] bytes when value.GetType() == typeof(byte[]): AddRawArray(BorByte.ByteArray, bytes); break;
            case int[] numbers when value.GetType() == typeof(int[]):
                AddArrayCount(BorByte.IntArray, numbers.Length);
                Array.ForEach(numbers, AddInteger);
                break;
            default: _output.Byte(BorByte.Null); break;
        }
    }

    private void AddInteger(int number) =>
        AddHead(number < 0 ? BorByte.Negative : BorByte.Natural, number < 0 ? ~number : number);

    private void AddText(string text)
    {
        if (_ring.DistanceTo(text) is { } distance)
        {
            AddHead(BorByte.TextReference, distance);
            return;
        }

        var bytes = StrictUtf8.Encode(text);
        if (Ascii.IsValid(text))
            AddHead(BorByte.AsciiText, bytes.Length);
        else
            AddHead(BorByte.Utf8Text, bytes.Length, sizedFor: (long)text.Length * AssumedBytesPerUnit);
        _output.Bytes(bytes);
        _ring.Remember(text);
    }

    private void AddList(IReadOnlyCollection<object?> items)
    {
        AddHead(BorByte.List, items.Count);
        foreach (var item in items)
            Add(item);
    }

    private void AddTable(ValueTable table)
    {
        AddHead(BorByte.Table, table.Count);
        foreach (var (key, value) in table)
        {
            Add(key);
            Add(value);
        }
    }

    private void AddBoolArray(bool[] flags)
    {
        AddArrayCount(BorByte.BoolArray, flags.Length);
        foreach (var eight in flags.Chunk(8))
            _output.Byte(eight.Select((flag, bit) => flag ? 0x80 >> bit : 0).Sum());
    }

    private void AddRawArray<T>(int special, T[] elements) where T : unmanaged
    {
        AddArrayCount(special, elements.Length);
        _output.RawArray<T>(elements);
    }

    private void AddArrayCount(int special, int count)
    {
        _output.Byte(special);
        BorArrayCount.Write(_output, count);
    }

    private void AddHead(int kind, int number, long? sizedFor = null)
    {
        switch (sizedFor ?? number)
        {
            case < BorByte.InOneByte: _output.Byte(kind | number); break;
            case <= byte.MaxValue: _output.Tagged(kind | BorByte.InOneByte, (byte)number); break;
            case <= ushort.MaxValue: _output.Tagged(kind | BorByte.InTwoBytes, (ushort)number); break;
            default: _output.Tagged(kind | BorByte.InFourBytes, number); break;
        }
    }
}
