namespace ZeltoCore.Utils.Codecs;

/// <summary>The first byte of an object: its kind in the high nibble, a size or a count in the low one.</summary>
internal static class PlistMarker
{
    public const int Simple = 0x00;
    public const int Integer = 0x10;
    public const int Real = 0x20;
    public const int Date = 0x30;
    public const int Data = 0x40;
    public const int AsciiText = 0x50;
    public const int Utf16Text = 0x60;
    public const int List = 0xA0;
    public const int Table = 0xD0;

    public const int Null = Simple;
    public const int False = Simple | 8;
    public const int True = Simple | 9;

    // A number's low nibble is the logarithm of its size.
    public const int FourBytes = 2;
    public const int EightBytes = 3;

    /// <summary>The low nibble that announces a count as an integer object.</summary>
    public const int CountFollows = 0xF;
}
