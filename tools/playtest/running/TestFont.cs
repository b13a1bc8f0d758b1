namespace LittlePizzeria.Playtest;

/// <summary>Every character is a block half as wide as the font's size, so that a test can count on widths.</summary>
public sealed class TestFont : IFont
{
    public IReadOnlyList<ShapedGlyph> Shape(string line, float size, bool isBold) =>
        [.. line.Select((letter, i) =>
            new ShapedGlyph(i, i * size / 2, size / 2, letter == ' ' ? null : Picture.Solid, false))];
}
