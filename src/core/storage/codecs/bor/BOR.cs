namespace ZeltoCore.Utils.Codecs;

/// <summary>
/// The format of the cache files: a zero byte and one item in the manner of CBOR, but with kinds of its own,
/// little-endian numbers, packed arrays and references to recent texts.
/// </summary>
public static class BOR
{
    /// <summary>Kinds that the format lacks are written as null.</summary>
    /// <exception cref="NotSupportedException">A value contains itself or lies outside its kind's range.</exception>
    public static byte[] Encode(object? o) => new BorWriter().EncodeValue(o);

    /// <exception cref="InvalidDataException">The message is damaged.</exception>
    public static object? Decode(byte[]? data) => data is null or [] ? null : new BorReader(data).Get();
}
