namespace ZeltoCore.Utils.Codecs;

/// <summary>The first byte of an item.</summary>
internal static class BorByte
{
    // The top three bits give the kind.
    public const int KindMask = 0xE0;
    public const int Natural = 0x00;
    public const int Negative = 0x20;
    public const int AsciiText = 0x40;
    public const int Utf8Text = 0x60;
    public const int TextReference = 0x80;
    public const int List = 0xA0;
    public const int Table = 0xC0;
    public const int Special = 0xE0;

    // The other five are the item's number, or say how many bytes it takes.
    public const int InOneByte = 28;
    public const int InTwoBytes = 29;
    public const int InFourBytes = 30;
    public const int InEightBytes = 31;

    // Of a special item the whole byte decides.
    public const int Date = 0xE3;
    public const int Float2 = 0xE4;
    public const int Float3 = 0xE5;
    public const int Float4 = 0xE6;
    public const int Color8 = 0xE7;
    public const int BoolArray = 0xE8;
    public const int ByteArray = 0xE9;
    public const int IntArray = 0xEA;
    public const int FloatArray = 0xEB;
    public const int Float2Array = 0xEC;
    public const int Float3Array = 0xED;
    public const int Float4Array = 0xEE;
    public const int Color8Array = 0xEF;
    public const int Null = 0xF8;
    public const int False = 0xF9;
    public const int True = 0xFA;
    public const int Single = 0xFE;
    public const int Double = 0xFF;
}
