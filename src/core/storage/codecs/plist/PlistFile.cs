namespace ZeltoCore.Utils.Codecs;

/// <summary>Finds the objects of a file by their numbers.</summary>
internal sealed class PlistFile
{
    private readonly byte[] _data;
    private readonly PlistTrailer _trailer;
    private readonly int[] _offsets;

    public PlistFile(byte[] data)
    {
        _data = data;
        _trailer = PlistTrailer.Read(data);

        var table = At(_trailer.TableStart);
        _offsets = table.Array(_trailer.ObjectCount, () => (int)table.BigEndian(_trailer.EntrySize));
    }

    public int Length => _data.Length;

    public int Top => _trailer.Top;

    public int ReferenceSize => _trailer.ReferenceSize;

    public PlistObject Open(int number)
    {
        if (number < 0 || number >= _offsets.Length)
            throw new InvalidDataException($"The object {number} lies outside the offset table.");

        var input = At(_offsets[number]);
        return new PlistObject(input.Byte(), input);
    }

    private ByteReader At(int position) => position >= 0 && position < _data.Length
        ? new ByteReader(_data, position)
        : throw new InvalidDataException($"The position {position} lies outside the file.");
}
