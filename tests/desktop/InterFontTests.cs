/*
 * Checks how InterFont turns text into placed glyphs, and how it reports characters that it lacks.
 */
using LittlePizzeria.Desktop;

namespace LittlePizzeria.Tests;

public sealed class InterFontTests
{
    private readonly InterFont _font = new();

    [Fact]
    public void GlyphsPointAtTheirCharactersAndOwnUpToWhatIsMissing()
    {
        // Index 2 is the space, which has no picture but is not missing; index 3 is the character
        // that the font lacks.
        var glyphs = _font.Shape("Яé 字x", 50, isBold: false);

        Assert.Equal([0, 1, 2, 3, 4], glyphs.Select(glyph => glyph.Index));
        Assert.Equal(2, Assert.Single(glyphs, glyph => glyph.Picture == null).Index);
        Assert.Equal(3, Assert.Single(glyphs, glyph => glyph.IsMissing).Index);
    }

    [Fact]
    public void PairsAreKernedAndBoldIsWider()
    {
        float Width(string text, bool isBold = false) => _font.Shape(text, 100, isBold).Sum(glyph => glyph.Advance);

        // The margin of 1 keeps float rounding from passing as kerning.
        Assert.True(Width("AV") < Width("A") + Width("V") - 1);
        Assert.True(Width("Pizza", isBold: true) > Width("Pizza"));
    }
}
