namespace ZeltoCore.Utils.Codecs;

internal sealed class BorReader(byte[] data)
{
    private readonly ByteReader _input = new(data, position: 1);
    private readonly Nesting _nesting = Nesting.ForReading();
    private readonly TextRing _ring = new();

    public object? Get()
    {
        using var level = _nesting.Enter();
        int first = _input.Byte();
        return (first & BorByte.KindMask) switch
        {
            BorByte.AsciiText => _ring.Remember(_input.Ascii(GetNumber(first))),
            BorByte.Utf8Text => _ring.Remember(StrictUtf8.Decode(_input.Bytes(GetNumber(first)))),
            BorByte.TextReference => _ring[GetNumber(first)],
            BorByte.List => _input.List(GetNumber(first), Get),
            BorByte.Table => _input.Table(GetNumber(first), Get),
            BorByte.Special => GetSpecial(first),
            _ => GetInteger(first),
        };
    }

    private object? GetSpecial(int first) => first switch
    {
        BorByte.False => false,
        BorByte.True => true,
        BorByte.Single => _input.Raw<float>(),
        BorByte.Double => _input.Raw<double>(),
        BorByte.Date => SecondsSince1980.ToDate(_input.Raw<uint>()),
        BorByte.Float2 => _input.Raw<Float2>(),
        BorByte.Float3 => _input.Raw<Float3>(),
        BorByte.Float4 => _input.Raw<Float4>(),
        BorByte.Color8 => _input.Raw<Color8>(),
        BorByte.BoolArray => GetBoolArray(GetArrayCount()),
        BorByte.ByteArray => _input.RawArray<byte>(GetArrayCount()),
        BorByte.IntArray => _input.Array(GetArrayCount(), () => GetInteger(_input.Byte())),
        BorByte.FloatArray => _input.RawArray<float>(GetArrayCount()),
        BorByte.Float2Array => _input.RawArray<Float2>(GetArrayCount()),
        BorByte.Float3Array => _input.RawArray<Float3>(GetArrayCount()),
        BorByte.Float4Array => _input.RawArray<Float4>(GetArrayCount()),
        BorByte.Color8Array => _input.RawArray<Color8>(GetArrayCount()),
        _ => null,
    };

    private int GetInteger(int first) => (first & BorByte.KindMask) switch
    {
        BorByte.Natural => (int)GetNumber(first),
        BorByte.Negative => ~(int)GetNumber(first),
        _ => throw new InvalidDataException($"The byte {first} stands where an integer must."),
    };

    private long GetNumber(int first) => (first & ~BorByte.KindMask) switch
    {
        BorByte.InOneByte => _input.Byte(),
        BorByte.InTwoBytes => _input.Raw<ushort>(),
        BorByte.InFourBytes => _input.Raw<uint>(),
        BorByte.InEightBytes => _input.Raw<long>(),
        var number => number,
    };

    private int GetArrayCount() => BorArrayCount.Read(_input);

    private bool[] GetBoolArray(int count)
    {
        var packed = _input.Bytes((count + 7) / 8);
        var flags = new bool[count];
        for (var i = 0; i < count; i++)
            flags[i] = (packed[i / 8] & 0x80 >> i % 8) != 0;
        return flags;
    }
}
