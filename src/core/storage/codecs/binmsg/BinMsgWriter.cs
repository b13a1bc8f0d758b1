using System.Collections;
using System.Text;

namespace ZeltoCore.Utils.Codecs;

internal sealed partial class BinMsgWriter(int estimateSize)
{
    private const int Slack = 256;
    private const int NearTexts = 1024;

    private readonly ByteWriter _output = new(Math.Max(estimateSize, Slack) + Slack);
    private readonly Nesting _nesting = Nesting.ForWriting();
    private readonly Dictionary<string, int> _usedStrings = [];

    public byte[] EncodeValue(object? value)
    {
        _output.Bytes(stackalloc byte[BinMsg.HeaderSize]);
        Add(value);

        var message = _output.ToArray();
        message[0] = TableSizeHint(_usedStrings.Count);
        message[1] = TableSizeHint(_usedObjects.Count);
        return message;
    }

    private static byte TableSizeHint(int count) => (byte)(Math.Min(count, ushort.MaxValue) >> 8);

    private void Add(object? value)
    {
        using var level = _nesting.Enter();
        switch (value)
        {
            case string text: AddText(text); break;
            case bool flag: AddBool(flag); break;
            case int number: AddInteger(number); break;
            case byte number: _output.Tagged(BinMsgTag.Byte, number); break;
            case char unit: _output.Tagged(BinMsgTag.Char, unit); break;
            case short number: _output.Tagged(BinMsgTag.Int16, number); break;
            case ushort number: _output.Tagged(BinMsgTag.UInt16, number); break;
            case uint number and <= ushort.MaxValue: _output.Tagged(BinMsgTag.UInt32InShort, (ushort)number); break;
            case uint number: _output.Tagged(BinMsgTag.UInt32, number); break;
            case long number: _output.Tagged(BinMsgTag.Int64, number); break;
            case ulong number: _output.Tagged(BinMsgTag.UInt64, number); break;
            case float number: _output.Tagged(BinMsgTag.Single, number); break;
            case double number: _output.Tagged(BinMsgTag.Double, number); break;
            case DateTime date: _output.Tagged(BinMsgTag.Date, SecondsSince1980.From(date)); break;
            case Float2 vector: _output.Tagged(BinMsgTag.Float2, vector); break;
            case Float3 vector: _output.Tagged(BinMsgTag.Float3, vector); break;
            case Float4 vector: _output.Tagged(BinMsgTag.Float4, vector); break;
            case ColorF color: _output.Tagged(BinMsgTag.ColorF, color.ToColor8()); break;
            case Color8 color: _output.Tagged(BinMsgTag.Color8, color); break;
            case Rectangle rectangle: _output.Tagged(BinMsgTag.Rectangle, rectangle); break;
            case Rotation rotation:
                _output.Byte(BinMsgTag.BoxOrRotation);
                _output.Tagged(BinMsgCode.Rotation, rotation);
                break;
            case Box box:
                _output.Byte(BinMsgTag.BoxOrRotation);
                _output.Tagged(BinMsgCode.Box, box.Centre);
                _output.Raw(box.Extents * 2);
                break;
            case null or ValueType: _output.Byte(BinMsgTag.Null); break;
            case IEnumerable collection: AddCollection(collection); break;
            default: AddRecord(value); break;
        }
    }

    private void AddBool(bool flag) => _output.Byte(flag ? BinMsgTag.True : BinMsgTag.False);

    private void AddInteger(int number)
    {
        if (number == (byte)number)
            _output.Tagged(BinMsgTag.Int32InByte, (byte)number);
        else if (number == (short)number)
            _output.Tagged(BinMsgTag.Int32InShort, (short)number);
        else
            _output.Tagged(BinMsgTag.Int32, number);
    }

    private void AddText(string text)
    {
        if (_usedStrings.TryGetValue(text, out var index))
        {
            if (index < NearTexts)
                _output.Tagged(BinMsgTag.NearTextReference + (index >> 8), (byte)index);
            else
                _output.Tagged(BinMsgTag.FarTextReference, (ushort)index);
            return;
        }

        AddCount(Ascii.IsValid(text) ? BinMsgTag.AsciiText : BinMsgTag.UnicodeText, text.Length);
        BinMsgUnicode.Write(_output, text);
        if (BinMsg.IsInterned(text) && _usedStrings.Count < BinMsg.MaxInternedTexts)
            _usedStrings.Add(text, _usedStrings.Count);
    }

    private void AddCount(int kind, int count) => BinMsgCount.Write(_output, kind, count);
}
