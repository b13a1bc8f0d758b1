/*
 * Draws pictures row by row into a grid and saves it as one PNG. The first picture sets the shape
 * of every cell, so one of another shape is stretched to fit.
 */
using SkiaSharp;

namespace LittlePizzeria.Playtest;

internal static class ContactSheet
{
    private const int Columns = 7;
    private const int CellWidth = 280;
    private const int Gap = 4;

    public static void Write(IReadOnlyList<string> pictures, string path)
    {
        if (pictures.Count == 0)
            return;

        var shape = SKBitmap.DecodeBounds(pictures[0]);
        // Whole-number division: pictures of 1280 by 720 get cells 157 high.
        var cellHeight = CellWidth * shape.Height / shape.Width;
        // Rounds up, so 14 pictures take 2 rows and 15 take 3.
        var rows = (pictures.Count + Columns - 1) / Columns;
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * (CellWidth + Gap), rows * (cellHeight + Gap)));
        sheet.Canvas.Clear(SKColors.White);
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            var cell = SKRect.Create(
                index % Columns * (CellWidth + Gap), index / Columns * (cellHeight + Gap), CellWidth, cellHeight);
            sheet.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var snapshot = sheet.Snapshot();
        using var png = snapshot.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
