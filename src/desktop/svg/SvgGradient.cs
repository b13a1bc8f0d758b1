/*
 * Turns a gradient element into a Skia shader that SvgStyle lays over a shape, with defaults for
 * absent attributes; the caller disposes of it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace LittlePizzeria.Desktop;

internal static class SvgGradient
{
    /// <param name="box">Round the shape: a gradient's coordinates are fractions of it.</param>
    public static SKShader Over(SKRect box, XElement gradient)
    {
        var stops = gradient.Elements().ToArray();
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset") ?? 0);
        var colors = Array.ConvertAll(stops, stop =>
            (SKColor)SKColor.Parse(stop.Text("stop-color")).WithOpacity(stop.Number("stop-opacity") ?? 1));
        // Maps fractions to the canvas: in a box at (10, 20) of 100 by 50, the point (0.5, 0.5)
        // lands on (60, 45). A radial gradient is stretched to an ellipse there, since its radius
        // is scaled by both sides.
        var toBox = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);

        return gradient.Name.LocalName == "linearGradient"
            ? SKShader.CreateLinearGradient(
                Point("x1", "y1", new(0, 0)), Point("x2", "y2", new(1, 0)),
                colors, offsets, SKShaderTileMode.Clamp, toBox)
            : SKShader.CreateRadialGradient(
                Point("cx", "cy", new(0.5f, 0.5f)), gradient.Number("r") ?? 0.5f,
                colors, offsets, SKShaderTileMode.Clamp, toBox);

        SKPoint Point(string x, string y, SKPoint usual) =>
            new(gradient.Number(x) ?? usual.X, gradient.Number(y) ?? usual.Y);
    }
}
