/*
 * Carries the paint settings that SvgDrawing hands down the element tree. With derives an
 * element's style from its parent's, Faded folds an opacity into it, and Paint draws an outline
 * with the result. A style does not change once made, so siblings start from the same one.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace LittlePizzeria.Desktop;

/// <summary>How shapes are filled and stroked. An element inherits it, and changes what it names.</summary>
internal sealed record SvgStyle
{
    /// <summary>A colour, or a reference to a gradient.</summary>
    public string? Fill { get; private init; } = "#000";

    public string? Stroke { get; private init; }
    public bool IsEvenOdd { get; private init; }

    private float FillOpacity { get; init; } = 1;
    private float StrokeOpacity { get; init; } = 1;
    private float Width { get; init; } = 1;
    private SKStrokeCap Cap { get; init; }
    private SKStrokeJoin Join { get; init; }
    private float[]? Dashes { get; init; }
    private float DashOffset { get; init; }

    /// <summary>
    /// Starts from a new style, not a copy, so a property left out here would fall back to its
    /// default instead of being inherited.
    /// </summary>
    public SvgStyle With(XElement element) => new()
    {
        Fill = Ink(element.Text("fill") ?? Fill),
        Stroke = Ink(element.Text("stroke") ?? Stroke),
        IsEvenOdd = element.Text("fill-rule") is { } rule ? rule == "evenodd" : IsEvenOdd,
        FillOpacity = element.Number("fill-opacity") ?? FillOpacity,
        StrokeOpacity = element.Number("stroke-opacity") ?? StrokeOpacity,
        Width = element.Number("stroke-width") ?? Width,
        Cap = element.Choice<SKStrokeCap>("stroke-linecap") ?? Cap,
        Join = element.Choice<SKStrokeJoin>("stroke-linejoin") ?? Join,
        Dashes = element.Text("stroke-dasharray") is { } dashes ? SvgValues.Numbers(dashes) : Dashes,
        DashOffset = element.Number("stroke-dashoffset") ?? DashOffset,
    };

    /// <summary>
    /// Suits a shape with one coat: a fill opacity of 0.5 faded by 0.5 becomes 0.25. Where fill and
    /// stroke overlap, the fill would show through the stroke, so SvgDrawing uses a layer instead.
    /// </summary>
    public SvgStyle Faded(float opacity) =>
        opacity == 1 ? this : this with { FillOpacity = FillOpacity * opacity, StrokeOpacity = StrokeOpacity * opacity };

    /// <param name="find">Looks up a gradient.</param>
    public void Paint(SKPath outline, SKCanvas canvas, Func<string, XElement> find)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (Fill != null)
            Coat(Fill, FillOpacity);
        // Skia draws a hairline for width 0, where SVG wants no stroke.
        if (Stroke == null || Width == 0)
            return;

        // Both coats share one paint, so the stroke's settings wait until the fill is drawn; set
        // sooner, they would turn the fill into an outline.
        using var dashing = Dashes == null ? null : SKPathEffect.CreateDash(Dashes, DashOffset);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, Width, Cap, Join);
        paint.PathEffect = dashing;
        Coat(Stroke, StrokeOpacity);

        void Coat(string ink, float opacity)
        {
            using var gradient = ink.StartsWith('#') ? null : SvgGradient.Over(outline.TightBounds, find(ink));
            // Under a gradient the shader gives the colours, and of the black only its opacity
            // counts.
            paint.ColorF = (ink.StartsWith('#') ? SKColor.Parse(ink) : SKColors.Black).WithOpacity(opacity);
            paint.Shader = gradient;
            canvas.DrawPath(outline, paint);
        }
    }

    /// <summary>
    /// Applied after inheritance, so "none" removes a parent's ink, while an absent attribute keeps
    /// it.
    /// </summary>
    private static string? Ink(string? text) => text == "none" ? null : text;
}
