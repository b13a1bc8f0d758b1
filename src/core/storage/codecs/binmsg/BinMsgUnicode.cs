namespace ZeltoCore.Utils.Codecs;

/// <summary>
/// UTF-8's bit patterns applied to each UTF-16 code unit alone, so that even a lone surrogate survives.
/// </summary>
internal static class BinMsgUnicode
{
    public static void Write(ByteWriter output, string text)
    {
        foreach (var unit in text)
        {
            if (unit < 0x80)
                output.Byte(unit);
            else if (unit < 0x800)
                output.Bytes([(byte)(0xC0 | unit >> 6), Tail(unit)]);
            else
                output.Bytes([(byte)(0xE0 | unit >> 12), Tail(unit >> 6), Tail(unit)]);
        }
    }

    public static string Read(ByteReader input, int count) => new(input.Array(count, () => ReadUnit(input)));

    private static char ReadUnit(ByteReader input) => (char)(input.Byte() switch
    {
        < 0x80 and var lead => lead,
        < 0xE0 and var lead => (lead & 0x3F) << 6 | ReadTail(input),
        var lead => lead << 12 | ReadTail(input) << 6 | ReadTail(input),
    });

    private static byte Tail(int bits) => (byte)(0x80 | bits & 0x3F);

    private static int ReadTail(ByteReader input) => input.Byte() & 0x3F;
}
