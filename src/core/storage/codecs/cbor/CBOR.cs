namespace ZeltoCore.Utils.Codecs;

/// <summary>
/// RFC 8949 for JSON-like data, with the departures that our peers expect: ASCII texts travel as byte strings, simple
/// values refer to recent texts, doubles are narrowed, a tag reads as a null before its item, and a string of
/// indefinite length is the raw bytes up to the break.
/// </summary>
public static class CBOR
{
    /// <summary>Kinds that the format lacks are written as null.</summary>
    /// <exception cref="NotSupportedException">A value contains itself, or a text has no UTF-8 form.</exception>
    public static byte[] Encode(object? o, bool stringReferences) => new CborWriter(stringReferences).EncodeValue(o);

    /// <summary>A list or table whose data ends between two items holds those read so far.</summary>
    /// <exception cref="InvalidDataException">The data is damaged, or a table's key is not a text.</exception>
    public static object? Decode(byte[]? data) => data is null or [] ? null : new CborReader(data).Get();
}
