namespace ZeltoCore.Utils.Codecs;

/// <summary>The last bytes of a file, which say how to find its objects.</summary>
internal readonly record struct PlistTrailer(int EntrySize, int ReferenceSize, int ObjectCount, int Top, int TableStart)
{
    public const int Size = 32;

    private const int UnusedBytes = 6;

    public static PlistTrailer Read(byte[] data)
    {
        if (data.Length <= Size)
            throw new InvalidDataException("The file is too short for a property list.");

        var input = new ByteReader(data, data.Length - Size + UnusedBytes);
        return new PlistTrailer(Width(), Width(), Number(), Number(), Number());

        int Number() => (int)input.BigEndian(sizeof(long));

        int Width() => input.Byte() is >= 1 and <= sizeof(long) and var width
            ? width
            : throw new InvalidDataException("The trailer gives an impossible size.");
    }

    public void Write(ByteWriter output)
    {
        output.Bytes(stackalloc byte[UnusedBytes]);
        output.Byte(EntrySize);
        output.Byte(ReferenceSize);
        output.BigEndian(ObjectCount, sizeof(long));
        output.BigEndian(Top, sizeof(long));
        output.BigEndian(TableStart, sizeof(long));
    }
}
