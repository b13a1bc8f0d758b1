using System.Text;

namespace ZeltoCore.Utils.Codecs;

internal sealed class PlistWriter(object? top)
{
    private const int InitialSize = 1024;
    private const int MaxReferenceSize = 3;
    private const int MaxSharedTextLength = 255;

    private readonly ByteWriter _output = new(InitialSize);
    private readonly List<int> _offsets = [];
    private readonly Dictionary<string, int> _usedStrings = [];
    private readonly int _referenceSize = SizeOf(ObjectCount(top, Nesting.ForWriting()));

    public byte[] Encode()
    {
        if (_referenceSize > MaxReferenceSize)
            throw new NotSupportedException("The value has too many objects for a property list.");

        _output.Bytes("bplist00"u8);
        var topNumber = AddValue(top);

        var tableStart = _output.Position;
        var entrySize = SizeOf(tableStart);
        _offsets.ForEach(offset => _output.BigEndian(offset, entrySize));
        new PlistTrailer(entrySize, _referenceSize, _offsets.Count, topNumber, tableStart).Write(_output);
        return _output.ToArray();
    }

    /// <summary>
    /// An upper bound, as nulls and repeated texts are counted. This walk also meets any cycle first.
    /// </summary>
    private static int ObjectCount(object? value, Nesting nesting)
    {
        using var level = nesting.Enter();
        return 1 + value switch
        {
            ValueTable table => table.Count + table.Values.Sum(item => ObjectCount(item, nesting)),
            ValueList list => list.Sum(item => ObjectCount(item, nesting)),
            _ => 0,
        };
    }

    private static int SizeOf(int number) => BitOperations.Log2((uint)number) / 8 + 1;

    /// <returns>The object's number.</returns>
    private int AddValue(object? value) => value switch
    {
        null => Begin(PlistMarker.Null),
        bool flag => Begin(flag ? PlistMarker.True : PlistMarker.False),
        int number => AddInt(number),
        float number => AddReal(PlistMarker.Real, number),
        double number => AddReal(PlistMarker.Real, number),
        DateTime date => AddReal(PlistMarker.Date, PlistDate.ToSeconds(date)),
        string text => AddString(text),
        byte[] bytes when value.GetType() == typeof(byte[]) => AddData(bytes),
        ValueList list => AddArray(list),
        ValueTable table => AddDict(table),
        _ => throw new NotSupportedException($"Not found type for: {value}"),
    };

    private int AddInt(int value)
    {
        var number = NextNumber();
        WriteInteger(value);
        return number;
    }

    private int AddReal(int kind, double value)
    {
        var number = Begin(kind | PlistMarker.EightBytes);
        _output.BigEndian(BitConverter.DoubleToInt64Bits(value), sizeof(double));
        return number;
    }

    private int AddData(byte[] bytes)
    {
        var number = BeginCounted(PlistMarker.Data, bytes.Length);
        _output.Bytes(bytes);
        return number;
    }

    private int AddString(string text)
    {
        if (_usedStrings.TryGetValue(text, out var number))
            return number;

        var isAscii = Ascii.IsValid(text);
        number = BeginCounted(isAscii ? PlistMarker.AsciiText : PlistMarker.Utf16Text, text.Length);
        foreach (var unit in text)
            _output.BigEndian(unit, isAscii ? 1 : sizeof(char));
        if (text.Length <= MaxSharedTextLength)
            _usedStrings.Add(text, number);
        return number;
    }

    private int AddArray(ValueList list)
    {
        var items = list.OfType<object>().Select(AddValue).ToList();
        var number = BeginCounted(PlistMarker.List, items.Count);
        items.ForEach(AddRef);
        return number;
    }

    private int AddDict(ValueTable table)
    {
        List<int> keys = [], values = [];
        foreach (var (key, value) in table)
        {
            if (key is not string name)
                throw new NotSupportedException($"The key {key} is not a text.");
            if (value is null)
                continue;

            keys.Add(AddString(name));
            values.Add(AddValue(value));
        }

        // The entries that were left out still decide the marker's form.
        var number = BeginCounted(PlistMarker.Table, keys.Count, sizedFor: table.Count);
        keys.ForEach(AddRef);
        values.ForEach(AddRef);
        return number;
    }

    private void AddRef(int number) => _output.BigEndian(number, _referenceSize);

    private int BeginCounted(int kind, int count, int? sizedFor = null)
    {
        if ((sizedFor ?? count) < PlistMarker.CountFollows)
            return Begin(kind | count);

        var number = Begin(kind | PlistMarker.CountFollows);
        WriteInteger(count);
        return number;
    }

    private int Begin(int marker)
    {
        var number = NextNumber();
        _output.Byte(marker);
        return number;
    }

    private int NextNumber()
    {
        _offsets.Add(_output.Position);
        return _offsets.Count - 1;
    }

    private void WriteInteger(int value)
    {
        var sizeLog2 = Math.Min(SizeOf(value) - 1, PlistMarker.FourBytes);
        _output.Byte(PlistMarker.Integer | sizeLog2);
        _output.BigEndian(value, 1 << sizeLog2);
    }
}
