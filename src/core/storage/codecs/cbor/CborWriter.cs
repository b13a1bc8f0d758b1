using System.Text;

namespace ZeltoCore.Utils.Codecs;

internal sealed class CborWriter(bool stringReferences)
{
    private const int InitialSize = 6144;

    private readonly ByteWriter _output = new(InitialSize);
    private readonly Nesting _nesting = Nesting.ForWriting();
    private readonly TextRing _ring = new();

    public byte[] EncodeValue(object? value)
    {
        Add(value);
        return _output.ToArray();
    }

    private void Add(object? value)
    {
        using var level = _nesting.Enter();
        switch (value)
        {
            case string text: AddText(text); break;
            case int number and < 0: AddHead(CborByte.Negative, ~number); break;
            case int number: AddHead(CborByte.Natural, number); break;
            case bool flag: _output.Byte(flag ? CborByte.True : CborByte.False); break;
            case float number: AddFloat(number); break;
            case double number: AddFloat((float)number); break;
            case ValueList list:
                AddHead(CborByte.List, list.Count);
                list.ForEach(Add);
                break;
            case ValueTable table:
                AddHead(CborByte.Table, table.Count);
                foreach (var entry in table)
                {
                    Add(entry.Key);
                    Add(entry.Value);
                }

                break;
            default: _output.Byte(CborByte.Null); break;
        }
    }

    private void AddFloat(float number)
    {
        _output.Byte(CborByte.Single);
        _output.BigEndian(BitConverter.SingleToInt32Bits(number), sizeof(float));
    }

    private void AddText(string text)
    {
        if (_ring.DistanceTo(text) is { } distance)
        {
            if (CborByte.Simple + distance < CborByte.False)
                _output.Byte(CborByte.Simple + distance);
            else
                _output.Tagged(CborByte.FarTextReference, (byte)distance);
            return;
        }

        var isAscii = Ascii.IsValid(text);
        var bytes = StrictUtf8.Encode(text);
        AddHead(isAscii ? CborByte.AsciiText : CborByte.Utf8Text, bytes.Length);
        _output.Bytes(bytes);
        if (isAscii && stringReferences)
            _ring.Remember(text);
    }

    private void AddHead(int major, int argument)
    {
        if (argument < CborByte.InOneByte)
        {
            _output.Byte(major | argument);
            return;
        }

        var sizeLog2 = argument <= byte.MaxValue ? 0 : argument <= ushort.MaxValue ? 1 : 2;
        _output.Byte(major | CborByte.InOneByte + sizeLog2);
        _output.BigEndian(argument, 1 << sizeLog2);
    }
}
