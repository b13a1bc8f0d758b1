namespace ZeltoCore.Utils.Codecs;

/// <summary>An object's marker, and a reader that stands just behind it.</summary>
internal readonly record struct PlistObject(int Marker, ByteReader Body)
{
    public int Kind => Marker & 0xF0;

    public int LowNibble => Marker & 0x0F;

    public long ReadInteger() => Body.BigEndian(1 << LowNibble);

    public double? ReadReal() => LowNibble switch
    {
        PlistMarker.FourBytes => BitConverter.Int32BitsToSingle((int)ReadInteger()),
        PlistMarker.EightBytes => BitConverter.Int64BitsToDouble(ReadInteger()),
        _ => null,
    };

    public int ReadCount(int bytesEach)
    {
        if (LowNibble != PlistMarker.CountFollows)
            return Body.Count(LowNibble, bytesEach);

        var count = this with { Marker = Body.Byte() };
        return count.Kind == PlistMarker.Integer
            ? Body.Count(count.ReadInteger(), bytesEach)
            : throw new InvalidDataException("A count is not an integer.");
    }
}
