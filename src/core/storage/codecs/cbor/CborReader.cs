using System.Text;

namespace ZeltoCore.Utils.Codecs;

internal sealed class CborReader(byte[] data)
{
    private readonly ByteReader _input = new(data);
    private readonly Nesting _nesting = Nesting.ForReading();
    private readonly TextRing _ring = new();

    public object? Get()
    {
        using var level = _nesting.Enter();
        int initial = _input.Byte();
        var information = initial & ~CborByte.MajorMask;
        return (initial & CborByte.MajorMask) switch
        {
            CborByte.Natural => (int)GetArgument(information),
            CborByte.Negative => ~(int)GetArgument(information),
            CborByte.AsciiText => _ring.Remember(Encoding.ASCII.GetString(GetStringBytes(information))),
            CborByte.Utf8Text => StrictUtf8.Decode(GetStringBytes(information)),
            CborByte.List => GetList(information),
            CborByte.Table => GetTable(information),
            CborByte.Tag => SkipTag(information),
            _ => GetSimple(initial),
        };
    }

    private object? GetSimple(int initial) => initial switch
    {
        < CborByte.False => _ring[initial - CborByte.Simple],
        CborByte.False => false,
        CborByte.True => true,
        CborByte.FarTextReference when !_input.AtEnd => _ring[_input.Byte()],
        CborByte.Half => (float)BitConverter.Int16BitsToHalf((short)_input.BigEndian(sizeof(short))),
        CborByte.Single => BitConverter.Int32BitsToSingle((int)_input.BigEndian(sizeof(float))),
        CborByte.Double => BitConverter.Int64BitsToDouble(_input.BigEndian(sizeof(double))),
        _ => null,
    };

    private long GetArgument(int information) => information switch
    {
        < CborByte.InOneByte => information,
        <= CborByte.InEightBytes => _input.BigEndian(1 << information - CborByte.InOneByte),
        _ => throw new InvalidDataException($"The additional information {information} is not well-formed here."),
    };

    private object? SkipTag(int information)
    {
        GetArgument(information);
        return null;
    }

    private ReadOnlySpan<byte> GetStringBytes(int information)
    {
        if (information != CborByte.Indefinite)
            return _input.Bytes(GetArgument(information));

        var end = _input.Rest.IndexOf(CborByte.Break);
        return end < 0 ? _input.Bytes(_input.Rest.Length) : _input.Bytes(end + 1)[..end];
    }

    private ValueList GetList(int information)
    {
        var list = new ValueList();
        ForEachItem(information, () => list.Add(Get()));
        return list;
    }

    private ValueTable GetTable(int information)
    {
        var table = new ValueTable();
        ForEachItem(information, () =>
        {
            var key = Get() as string ?? throw new InvalidDataException("A table's key is not a text.");
            if (!_input.AtEnd)
                table[key] = Get();
        });
        return table;
    }

    private void ForEachItem(int information, Action readItem)
    {
        var isIndefinite = information == CborByte.Indefinite;
        for (var left = isIndefinite ? ulong.MaxValue : (ulong)GetArgument(information); left > 0; left--)
        {
            if (_input.AtEnd)
                return;
            if (isIndefinite && _input.Rest[0] == CborByte.Break)
            {
                _input.Byte();
                return;
            }

            readItem();
        }
    }
}
