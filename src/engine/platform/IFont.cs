namespace LittlePizzeria.Engine;

public interface IFont
{
    /// <summary>Lays one line of text along its baseline, from left to right, at a size in pixels.</summary>
    IReadOnlyList<ShapedGlyph> Shape(string line, float size, bool isBold);
}

/// <param name="Index">Of the character in the line that it draws.</param>
/// <param name="Picture">With its origin on the baseline; none for a space.</param>
/// <param name="IsMissing">The font has nothing for this character.</param>
public readonly record struct ShapedGlyph(int Index, float X, float Advance, Picture? Picture, bool IsMissing);
