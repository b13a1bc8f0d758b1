/*
 * Draw makes a cleared bitmap, scales its canvas to logical pixels and hands both picture and
 * canvas to Paint, which picks a way to draw by the picture's type. Stacks and silhouettes call
 * Paint again for what they are made of. Whoever receives the bitmap must dispose it.
 */
using SkiaSharp;

namespace LittlePizzeria.Desktop;

/// <summary>Turns pictures into premultiplied RGBA pixels, on any thread.</summary>
internal static class Rasteriser
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <param name="scale">Pixels to the logical pixel.</param>
    public static SKBitmap Draw(Picture picture, float scale)
    {
        // Whole pixels, and at least one a side. The canvas scale is then taken from the rounded
        // size, so the picture fills the bitmap to its edges: 10.4 wide at scale 2 gives 21
        // pixels, drawn at about 2.02.
        var size = Vector2.Max(Vector2.One, Vector2.Round(picture.Bounds.Size * scale));
        var bitmap = NewBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.X / picture.Bounds.Width, size.Y / picture.Bounds.Height);
        Paint(picture, canvas);
        return bitmap;
    }

    public static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// The exception ends up in the RasterJob's result, and CachedPicture then logs it and shows a
    /// clear pixel.
    /// </summary>
    private static SKImage Decode(BitmapPicture bitmap) =>
        SKImage.FromEncodedData(bitmap.Encoded) ?? throw new InvalidDataException("It is damaged.");

    private static void Paint(Picture picture, SKCanvas canvas)
    {
        switch (picture)
        {
            case SvgPicture art:
                canvas.Translate(-art.Bounds.Min.X, art.Bounds.Max.Y);
                SvgDrawing.Draw(art.Path, canvas);
                break;
            case StackedPicture stack:
                foreach (var layer in stack.Layers)
                {
                    using var restore = new SKAutoCanvasRestore(canvas);
                    // Bounds have y upwards but the canvas downwards, so tops are subtracted: a
                    // stack reaching 50 puts a layer reaching 30 down by 20.
                    canvas.Translate(layer.Bounds.Min.X - stack.Bounds.Min.X, stack.Bounds.Max.Y - layer.Bounds.Max.Y);
                    Paint(layer, canvas);
                }

                break;
            case BitmapPicture bitmap:
                using (var image = Decode(bitmap))
                    canvas.DrawImage(image, SKRect.Create(bitmap.Bounds.Width, bitmap.Bounds.Height), Smooth);
                break;
            case SilhouettePicture silhouette:
                Paint(silhouette.Source, canvas);
                // SrcIn keeps the alpha already painted and replaces only the colour.
                canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
                break;
            case GlyphPicture glyph:
                canvas.Translate(-glyph.Bounds.Min.X, glyph.Bounds.Max.Y);
                using (var ink = new SKPaint { Color = SKColors.White, IsAntialias = true })
                    canvas.DrawPath(glyph.Outline, ink);
                break;
            default:
                canvas.Clear(SKColors.White);
                break;
        }
    }
}
