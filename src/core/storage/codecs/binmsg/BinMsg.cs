namespace ZeltoCore.Utils.Codecs;

/// <summary>
/// The format of the preference files: a six-byte header and one tagged value, with little-endian numbers. Short
/// texts and records are written in full once and referred to by index afterwards.
/// </summary>
public static class BinMsg
{
    public const int AVG_SIZE = 6144;

    internal const int HeaderSize = 6;
    internal const int MaxInternedTexts = 65_536;

    /// <summary>Enumerations and other structures without a tag are written as null.</summary>
    /// <exception cref="NotSupportedException">
    /// A value contains itself, is too large, is a date out of range or is a record of a type that is not allowed.
    /// </exception>
    public static byte[] Encode(object? o, int estimateSize = AVG_SIZE) =>
        new BinMsgWriter(estimateSize).EncodeValue(o);

    /// <returns>Null when the data is too short to hold a value.</returns>
    /// <exception cref="InvalidDataException">The message is damaged, or names a type that is not allowed.</exception>
    public static object? Decode(byte[]? data) =>
        data is { Length: > HeaderSize } ? new BinMsgReader(data).Get() : null;

    internal static bool IsInterned(string text) => text.Length is >= 1 and <= 255;
}
