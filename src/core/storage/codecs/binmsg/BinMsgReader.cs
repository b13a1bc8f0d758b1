namespace ZeltoCore.Utils.Codecs;

internal sealed partial class BinMsgReader(byte[] data)
{
    private readonly ByteReader _input = new(data, BinMsg.HeaderSize);
    private readonly Nesting _nesting = Nesting.ForReading();
    private readonly BinMsgSlots _strings = new(sizeHint: data[0]);
    private readonly BinMsgSlots _objects = new(sizeHint: data[1]);

    public object? Get()
    {
        using var level = _nesting.Enter();
        int tag = _input.Byte();
        return tag switch
        {
            BinMsgTag.True => true,
            BinMsgTag.False => false,
            BinMsgTag.Byte => _input.Byte(),
            BinMsgTag.Char => _input.Raw<char>(),
            BinMsgTag.Int16 => _input.Raw<short>(),
            BinMsgTag.UInt16 => _input.Raw<ushort>(),
            BinMsgTag.Int32InByte or BinMsgTag.Int32InShort or BinMsgTag.Int32 => GetInteger(tag),
            BinMsgTag.UInt32InShort => (uint)_input.Raw<ushort>(),
            BinMsgTag.UInt32 => _input.Raw<uint>(),
            BinMsgTag.Int64 => _input.Raw<long>(),
            BinMsgTag.UInt64 => _input.Raw<ulong>(),
            BinMsgTag.Single => _input.Raw<float>(),
            BinMsgTag.Double => _input.Raw<double>(),
            BinMsgTag.Date => SecondsSince1980.ToDate(_input.Raw<uint>()),
            BinMsgTag.Float2 => _input.Raw<Float2>(),
            BinMsgTag.Float3 => _input.Raw<Float3>(),
            BinMsgTag.Float4 => _input.Raw<Float4>(),
            BinMsgTag.ColorF => _input.Raw<Color8>().ToColorF(),
            BinMsgTag.Color8 => _input.Raw<Color8>(),
            BinMsgTag.Rectangle => _input.Raw<Rectangle>(),
            BinMsgTag.BoxOrRotation => GetBoxOrRotation(),
            BinMsgTag.RecordReference => _objects[GetInteger()],
            BinMsgTag.Record => GetObject(),
            BinMsgTag.FarTextReference => _strings[_input.Raw<ushort>()],
            >= BinMsgTag.AsciiText => GetCounted(tag & BinMsgTag.KindMask, BinMsgCount.Read(_input, tag)),
            >= BinMsgTag.NearTextReference => _strings[(tag - BinMsgTag.NearTextReference) << 8 | _input.Byte()],
            _ => null,
        };
    }

    private object? GetCounted(int kind, int count) => kind switch
    {
        BinMsgTag.AsciiText => Intern(_input.Ascii(count)),
        BinMsgTag.UnicodeText => Intern(BinMsgUnicode.Read(_input, count)),
        BinMsgTag.Array => GetArray(count),
        BinMsgTag.List => _input.List(count, Get),
        BinMsgTag.Table => _input.Table(count, Get),
        BinMsgTag.TypedList => SkipTyped(count, typesPerItem: 1),
        _ => SkipTyped(count, typesPerItem: 2),
    };

    private int GetInteger() => GetInteger(_input.Byte());

    private int GetInteger(int tag) => tag switch
    {
        BinMsgTag.Int32InByte => _input.Byte(),
        BinMsgTag.Int32InShort => _input.Raw<short>(),
        BinMsgTag.Int32 => _input.Raw<int>(),
        _ => throw new InvalidDataException($"The tag {tag} stands where an integer must."),
    };

    private object? GetBoxOrRotation() => (int)_input.Byte() switch
    {
        BinMsgCode.Box => new Box(_input.Raw<Float3>(), _input.Raw<Float3>() * 0.5f),
        BinMsgCode.Rotation => _input.Raw<Rotation>(),
        _ => null,
    };

    private string Intern(string text)
    {
        if (BinMsg.IsInterned(text) && _strings.Count < BinMsg.MaxInternedTexts)
            _strings.Add(text);
        return text;
    }
}
