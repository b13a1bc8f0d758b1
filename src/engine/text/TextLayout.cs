namespace LittlePizzeria.Engine;

public enum TextAlignment
{
    Center,
    Left,
    Right,
}

/// <param name="Start">The index of its first character in the text.</param>
public readonly record struct TextLine(int Start, string Text, float Width);

/// <param name="Origin">Where it stands on its baseline, in the label's local pixels.</param>
/// <param name="Warp">Applied to the glyph, in the label's space, when it is drawn.</param>
public record struct Glyph(int Line, Vector2 Origin, float Advance, Picture Picture, Matrix3x2 Warp);

/// <summary>A text broken into lines at spaces, and placed in a rectangle.</summary>
public sealed class TextLayout
{
    /// <summary>Of the font size: a line's height, and how far its baseline lies below its middle.</summary>
    private const float LineHeight = 1.22f, BaselineDrop = 0.36f;

    private readonly List<TextLine> _lines = [];

    internal TextLayout(string text, float fontSize, Rect area, Label style)
    {
        var font = Runtime.Current.Platform.Font;
        FontSize = fontSize;
        BreakLines(text, area.Width, line =>
            font.Shape(line, fontSize, style.IsBold) is [.., var last] ? last.X + last.Advance : 0);

        var step = fontSize * LineHeight * style.LineSpacing;
        Size = new Vector2(_lines.Max(line => line.Width), step * _lines.Count);
        Overflows = Size.X > area.Width + 1 || Size.Y > area.Height + 1;

        var glyphs = new List<Glyph>();
        var top = style.StartsAtTop ? area.Max.Y : area.Center.Y + Size.Y / 2;
        foreach (var (index, line) in _lines.Index())
        {
            var share = style.Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => 1, _ => 0.5f };
            var left = area.Min.X + (area.Width - line.Width) * share;
            var baseline = top - step * (index + 0.5f) - fontSize * BaselineDrop;
            foreach (var shaped in font.Shape(line.Text, fontSize, style.IsBold))
            {
                HasMissingGlyphs |= shaped.IsMissing;
                var origin = new Vector2(left + shaped.X, baseline);
                if (shaped.Picture != null)
                    glyphs.Add(new Glyph(index, origin, shaped.Advance, shaped.Picture, Matrix3x2.Identity));
            }
        }

        Glyphs = [.. glyphs];
    }

    public float FontSize { get; }
    public Vector2 Size { get; }
    public bool Overflows { get; }
    public bool HasMissingGlyphs { get; }
    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>In reading order, without the spaces. An effect may change their warps.</summary>
    public Glyph[] Glyphs { get; }

    private void BreakLines(string text, float width, Func<string, float> measure)
    {
        var start = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                if (line != null && measure($"{line} {word}") > width)
                {
                    Add(line);
                    line = null;
                }

                line = line == null ? word : $"{line} {word}";
            }

            Add(line!);
        }

        void Add(string line)
        {
            _lines.Add(new TextLine(start, line, measure(line)));
            start += line.Length + 1;
        }
    }
}
