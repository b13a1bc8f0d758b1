namespace ZeltoCore.Utils.Codecs;

/// <summary>The initial byte of an item.</summary>
internal static class CborByte
{
    public const int MajorMask = 0xE0;
    public const int Natural = 0x00;
    public const int Negative = 0x20;
    public const int AsciiText = 0x40;
    public const int Utf8Text = 0x60;
    public const int List = 0x80;
    public const int Table = 0xA0;
    public const int Tag = 0xC0;
    public const int Simple = 0xE0;

    // The low five bits are the argument, or say how many bytes it takes.
    public const int InOneByte = 24;
    public const int InEightBytes = 27;
    public const int Indefinite = 31;

    // The simple values below False are distances in the text ring.
    public const int False = 0xF4;
    public const int True = 0xF5;
    public const int Null = 0xF6;
    public const int FarTextReference = 0xF8;
    public const int Half = 0xF9;
    public const int Single = 0xFA;
    public const int Double = 0xFB;
    public const byte Break = 0xFF;
}
