using System.Buffers;
using System.Runtime.InteropServices;

namespace ZeltoCore.Utils.Codecs;

/// <summary>The growing buffer of an encoder.</summary>
internal sealed class ByteWriter(int capacity)
{
    private readonly ArrayBufferWriter<byte> _buffer = new(capacity);

    public int Position => _buffer.WrittenCount;

    public void Byte(int value) => Raw((byte)value);

    public void Bytes(ReadOnlySpan<byte> bytes) => _buffer.Write(bytes);

    /// <summary>Writes a value as it lies in memory, which is little-endian on every machine we ship for.</summary>
    public void Raw<T>(T value) where T : unmanaged => RawArray(new ReadOnlySpan<T>(in value));

    /// <inheritdoc cref="Raw"/>
    public void RawArray<T>(ReadOnlySpan<T> values) where T : unmanaged => Bytes(MemoryMarshal.AsBytes(values));

    public void Tagged<T>(int tag, T value) where T : unmanaged
    {
        Byte(tag);
        Raw(value);
    }

    public void BigEndian(long value, int size)
    {
        for (var i = size - 1; i >= 0; i--)
            Byte((int)(value >> 8 * i));
    }

    public byte[] ToArray() => _buffer.WrittenSpan.ToArray();
}
