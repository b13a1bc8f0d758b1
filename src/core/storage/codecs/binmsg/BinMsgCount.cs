namespace ZeltoCore.Utils.Codecs;

/// <summary>A kind and a big-endian count in one to four bytes; bits 4 to 2 of the first say how many.</summary>
internal static class BinMsgCount
{
    private const int TwoBytes = 0x10;
    private const int ThreeBytes = 0x18;
    private const int FourBytes = 0x1C;

    public static void Write(ByteWriter output, int kind, int count)
    {
        var (form, following) = count switch
        {
            <= 15 => (0, 0),
            <= 2_046 => (TwoBytes, 1), // 2,047 would fit, but the format stops one short.
            <= 262_143 => (ThreeBytes, 2),
            <= 67_108_863 => (FourBytes, 3),
            _ => throw new NotSupportedException($"A count of {count} is too large for a message."),
        };
        output.BigEndian((long)(kind | form) << 8 * following | (uint)count, following + 1);
    }

    public static int Read(ByteReader input, int tag)
    {
        var bits = tag & ~BinMsgTag.KindMask;
        var (form, following) = bits switch
        {
            >= FourBytes => (FourBytes, 3),
            >= ThreeBytes => (ThreeBytes, 2),
            >= TwoBytes => (TwoBytes, 1),
            _ => (0, 0),
        };
        return (bits - form) << 8 * following | (int)input.BigEndian(following);
    }
}
