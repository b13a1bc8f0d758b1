using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace LittlePizzeria.Desktop;

internal static class Textures
{
    // MonoGame uploads only from arrays. Going band by band through one spares the heap a large array per picture.
    private static readonly byte[] Band = new byte[1 << 18];

    /// <summary>Only on the thread that draws.</summary>
    public static Texture2D From(SKBitmap bitmap, GraphicsDevice device)
    {
        var texture = new Texture2D(device, bitmap.Width, bitmap.Height);
        var bandRows = Band.Length / bitmap.RowBytes;
        for (var top = 0; top < bitmap.Height; top += bandRows)
        {
            var rows = Math.Min(bandRows, bitmap.Height - top);
            bitmap.GetPixelSpan().Slice(top * bitmap.RowBytes, rows * bitmap.RowBytes).CopyTo(Band);
            texture.SetData(0, new PixelRect(0, top, bitmap.Width, rows), Band, 0, rows * bitmap.RowBytes);
        }

        return texture;
    }
}
