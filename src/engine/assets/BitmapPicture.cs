using System.Buffers.Binary;

namespace LittlePizzeria.Engine;

/// <summary>A PNG or JPEG picture, with its origin in the middle and one logical pixel to each of its own.</summary>
public sealed class BitmapPicture : Picture
{
    private BitmapPicture(string name, byte[] encoded)
        : base(name, Rect.Around(Vector2.Zero, SizeOf(encoded))) => Encoded = encoded;

    /// <summary>The file as it was when it was loaded.</summary>
    public byte[] Encoded { get; }

    /// <exception cref="InvalidDataException">The file holds no picture.</exception>
    public static Task<BitmapPicture> LoadAsync(string path) =>
        Task.Run(() => new BitmapPicture(path, File.ReadAllBytes(path)));

    private static Vector2 SizeOf(ReadOnlySpan<byte> file)
    {
        var size = file switch
        {
            [0x89, (byte)'P', (byte)'N', (byte)'G', ..] => PngSize(file),
            [0xFF, 0xD8, .. var segments] => JpegSize(segments),
            _ => Vector2.Zero,
        };
        return size is { X: > 0, Y: > 0 } ? size : throw new InvalidDataException("It is no PNG or JPEG picture.");
    }

    private static Vector2 PngSize(ReadOnlySpan<byte> file)
    {
        const int WidthOffset = 16, HeightOffset = 20, HeadLength = 24;

        return file.LastIndexOf("IEND"u8) < HeadLength
            ? Vector2.Zero
            : new Vector2(Number(file[WidthOffset..]), Number(file[HeightOffset..]));

        static int Number(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt32BigEndian(bytes);
    }

    // A segment is 0xFF, its kind and its length. One that starts a frame goes on with precision, height and width.
    private static Vector2 JpegSize(ReadOnlySpan<byte> rest)
    {
        const int HeightOffset = 5, WidthOffset = 7, HeadLength = 9;

        while (rest is [0xFF, var kind, ..] && rest.Length >= HeadLength)
        {
            if (kind is >= 0xC0 and <= 0xC2)
                return new Vector2(Word(rest[WidthOffset..]), Word(rest[HeightOffset..]));
            rest = rest[Math.Min(kind == 0xFF ? 1 : 2 + Word(rest[2..]), rest.Length)..];
        }

        return Vector2.Zero;

        static ushort Word(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt16BigEndian(bytes);
    }
}
