namespace LittlePizzeria.Engine;

/// <summary>
/// Text in a UI rectangle. In the world, it stands on an object that is <see cref="Building.InPixels"/>.
/// </summary>
public sealed class Label : UiGraphic
{
    private const float ShrinkStep = 2;

    private (string Text, float FontSize, float LineSpacing, Rect Area) _laidOut;
    private TextLayout? _layout;
    private int[] _drawingOrder = [];

    public string Text { get; set; } = "";

    /// <summary>Pixels.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>When set, a text that does not fit shrinks down to this size.</summary>
    public float? MinFontSize { get; init; }

    public float LineSpacing { get; set; } = 1;
    public bool IsBold { get; init; }
    public TextAlignment Alignment { get; init; }

    /// <summary>Otherwise the lines are centred on the rectangle's height.</summary>
    public bool StartsAtTop { get; init; }

    /// <summary>The same object until the text, its size or its rectangle changes.</summary>
    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, FontSize, LineSpacing, SceneObject.Rect.Area);
            if (_layout != null && wanted == _laidOut)
                return _layout;

            _laidOut = wanted;
            return LayOut();
        }
    }

    public override IEnumerable<Picture> Pictures => [];

    protected internal override void Draw(in Brush brush)
    {
        var glyphs = Layout.Glyphs;
        foreach (var index in _drawingOrder)
        {
            ref readonly var glyph = ref glyphs[index];
            var own = brush with { Matrix = Matrix3x2.CreateTranslation(glyph.Origin) * glyph.Warp * brush.Matrix };
            own.Paint(glyph.Picture, glyph.Picture.Bounds);
        }
    }

    private TextLayout LayOut()
    {
        var layout = new TextLayout(Text, FontSize, _laidOut.Area, this);
        while (layout.Overflows && layout.FontSize - ShrinkStep >= MinFontSize)
            layout = new TextLayout(Text, layout.FontSize - ShrinkStep, _laidOut.Area, this);

        // Equal letters are drawn together, which spares the host a change of texture for each.
        var letters = Enumerable.Range(0, layout.Glyphs.Length).GroupBy(i => layout.Glyphs[i].Picture);
        _drawingOrder = [.. letters.SelectMany(same => same)];
        return _layout = layout;
    }
}
