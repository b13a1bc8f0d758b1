using SkiaSharp;

namespace LittlePizzeria.Desktop;

/// <summary>One letter at one size, in white.</summary>
/// <param name="outline">In logical pixels, y down.</param>
internal sealed class GlyphPicture(uint id, SKPath outline) : Picture($"glyph-{id}", Around(outline.Bounds))
{
    /// <summary>Pixels of clear edge, so that filtering fades the outline instead of cutting it.</summary>
    private const float Margin = 2;

    public SKPath Outline => outline;

    private static Rect Around(SKRect ink) =>
        new Rect(new(ink.Left, -ink.Bottom), new(ink.Right, -ink.Top)).Grow(Margin);
}
