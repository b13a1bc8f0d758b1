namespace ZeltoCore.Utils.Codecs;

/// <summary>The length of a packed array: one to three bytes, big-endian, told apart by the top two bits.</summary>
internal static class BorArrayCount
{
    private const int TwoBytes = 0x80;
    private const int ThreeBytes = 0xC0;

    public static void Write(ByteWriter output, int count)
    {
        switch (count)
        {
            case <= 127: output.Byte(count); break;
            case <= 16_383: output.BigEndian(TwoBytes << 8 | count, 2); break;
            case <= 4_194_303: output.BigEndian(ThreeBytes << 16 | count, 3); break;
            default: throw new NotSupportedException($"An array of {count} elements is too large for a message.");
        }
    }

    public static int Read(ByteReader input) => input.Byte() switch
    {
        >= ThreeBytes and var first => (first - ThreeBytes) << 16 | (int)input.BigEndian(2),
        >= TwoBytes and var first => (first - TwoBytes) << 8 | input.Byte(),
        var first => first,
    };
}
