namespace LittlePizzeria.Desktop;

/// <summary>
/// The game's font, for Latin, Greek and Cyrillic. It needs no display, and may be used from any thread.
/// </summary>
public sealed class InterFont : IFont
{
    private static readonly Lazy<FontFace> Regular = new(() => new FontFace("Inter-Regular.ttf"));
    private static readonly Lazy<FontFace> Bold = new(() => new FontFace("Inter-Bold.ttf"));

    public IReadOnlyList<ShapedGlyph> Shape(string line, float size, bool isBold) =>
        line.Length == 0 ? [] : (isBold ? Bold : Regular).Value.Shape(line, size);
}
