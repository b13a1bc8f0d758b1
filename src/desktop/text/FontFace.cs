/*
 * Shapes a line of text with HarfBuzz into glyphs that know their place, width and picture. Shape
 * holds the lock from setting the font's size until the last picture is found, because its callers
 * share one font whose size is mutable. PictureOf keeps the pictures by glyph and size.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace LittlePizzeria.Desktop;

/// <summary>One weight of a font.</summary>
internal sealed class FontFace
{
    private const uint MissingGlyph = 0;

    private readonly Lock _lock = new();
    private readonly Dictionary<(uint Glyph, float Size), GlyphPicture?> _pictures = [];
    private readonly SKFont _font;
    private readonly SKShaper _shaper;

    public FontFace(string fileName)
    {
        var typeface = InterFiles.Open(fileName);
        _font = new SKFont(typeface) { Hinting = SKFontHinting.None };
        _shaper = new SKShaper(typeface);
    }

    public ShapedGlyph[] Shape(string line, float size)
    {
        using var buffer = new HarfBuzzSharp.Buffer { Direction = HarfBuzzSharp.Direction.LeftToRight };
        buffer.AddUtf16(line);
        buffer.GuessSegmentProperties();

        lock (_lock)
        {
            _font.Size = size;
            var shaped = _shaper.Shape(buffer, _font);
            var glyphs = new ShapedGlyph[shaped.Codepoints.Length];
            for (var i = 0; i < glyphs.Length; i++)
            {
                var (id, x) = (shaped.Codepoints[i], shaped.Points[i].X);
                // A glyph is as wide as the way to the next one, and the last runs to the line's
                // end: starts of 0, 10 and 18 in a width of 25 give 10, 8 and 7.
                var next = i + 1 < glyphs.Length ? shaped.Points[i + 1].X : shaped.Width;
                glyphs[i] = new ShapedGlyph((int)shaped.Clusters[i], x, next - x, PictureOf(id), id == MissingGlyph);
            }

            return glyphs;
        }
    }

    /// <summary>
    /// Call it under the lock with the font's size already set, as that size is half of the key. A
    /// glyph without an outline, such as a space, is kept as null and so is not looked up again.
    /// </summary>
    private GlyphPicture? PictureOf(uint id)
    {
        if (_pictures.TryGetValue((id, _font.Size), out var known))
            return known;

        var outline = _font.GetGlyphPath((ushort)id);
        return _pictures[(id, _font.Size)] = outline is { IsEmpty: false } ? new GlyphPicture(id, outline) : null;
    }
}
