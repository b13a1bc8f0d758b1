using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace ZeltoCore.Utils.Codecs;

/// <summary>
/// A decoder's place in a message. Nothing is read or allocated unless the message has the bytes for it.
/// </summary>
internal sealed class ByteReader(byte[] data, int position = 0)
{
    public ReadOnlySpan<byte> Rest => data.AsSpan(position);

    public bool AtEnd => position == data.Length;

    /// <summary>Accepts a count from the message if there is room left for that many items.</summary>
    public int Count(long count, int leastBytesEach = 1) => count >= 0 && count <= Rest.Length / leastBytesEach
        ? (int)count
        : throw new InvalidDataException($"The message ends inside the value at byte {position}.");

    public ReadOnlySpan<byte> Bytes(long count)
    {
        var bytes = Rest[..Count(count)];
        position += bytes.Length;
        return bytes;
    }

    public byte Byte() => Bytes(1)[0];

    /// <summary>The counterpart of <see cref="ByteWriter.Raw"/>.</summary>
    public T Raw<T>() where T : unmanaged => MemoryMarshal.Read<T>(Bytes(Unsafe.SizeOf<T>()));

    public T[] RawArray<T>(int count) where T : unmanaged =>
        MemoryMarshal.Cast<byte, T>(Bytes((long)count * Unsafe.SizeOf<T>())).ToArray();

    /// <summary>Of a number wider than eight bytes, the last eight are kept.</summary>
    public long BigEndian(int size)
    {
        long value = 0;
        foreach (var next in Bytes(size))
            value = value << 8 | next;
        return value;
    }

    public string Ascii(long length) => Encoding.ASCII.GetString(Bytes(length));

    public T[] Array<T>(long count, Func<T> readItem)
    {
        Count(count);

        // Grown item by item: nested counts could each claim the same remaining bytes.
        var items = new List<T>();
        while (items.Count < count)
            items.Add(readItem());
        return [.. items];
    }

    public ValueList List(long count, Func<object?> readValue) => [.. Array(count, readValue)];

    public ValueTable Table(long count, Func<object?> readValue)
    {
        var table = new ValueTable();
        for (var left = Count(count, leastBytesEach: 2); left > 0; left--)
            table[readValue() ?? throw new InvalidDataException("A table has a null key.")] = readValue();
        return table;
    }
}
