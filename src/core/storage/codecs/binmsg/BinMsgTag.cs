namespace ZeltoCore.Utils.Codecs;

/// <summary>The first byte of a value.</summary>
internal static class BinMsgTag
{
    public const int Null = 0;
    public const int True = 1;
    public const int False = 2;
    public const int Byte = 3;
    public const int Char = 4;
    public const int Int16 = 5;
    public const int UInt16 = 6;
    public const int Int32InByte = 7;
    public const int Int32InShort = 8;
    public const int Int32 = 9;
    public const int UInt32InShort = 10;
    public const int UInt32 = 11;
    public const int Int64 = 12;
    public const int UInt64 = 13;
    public const int Single = 14;
    public const int Double = 15;
    public const int Date = 16;
    public const int Float2 = 17;
    public const int Float3 = 18;
    public const int Float4 = 19;
    public const int ColorF = 20;
    public const int Color8 = 21;
    public const int Rectangle = 22;
    public const int BoxOrRotation = 23;
    public const int RecordReference = 24;
    public const int Record = 25;
    public const int FarTextReference = 27;

    /// <summary>The first of four tags, which carry the top two bits of a ten-bit index.</summary>
    public const int NearTextReference = 28;

    // From here on the top three bits give the kind, and the other five begin a count.
    public const int KindMask = 0xE0;
    public const int AsciiText = 0x20;
    public const int UnicodeText = 0x40;
    public const int Array = 0x60;
    public const int List = 0x80;
    public const int TypedList = 0xA0;
    public const int Table = 0xC0;
    public const int TypedMap = 0xE0;
}
