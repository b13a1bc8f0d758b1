namespace ZeltoCore.Utils.TextFix;

/// <summary>
/// Bends a text along a curve, once. A text that changes afterwards is straight until it is bent again.
/// </summary>
public sealed class CurvedText : Component
{
    /// <summary>Of the text's width: how far ahead the curve's slope is measured.</summary>
    private const float SlopeStep = 0.0001f;

    private CancellationTokenSource? _curving;

    public required Label TextComponent { get; init; }

    /// <summary>The height over the text's width, which runs from 0 to 1. An arch, unless set.</summary>
    public Curve VertexCurve { get; init; } = new((0, 0), (0.5f, 1, Ease.OutQuad), (1, 0, Ease.InQuad));

    /// <summary>Pixels of height for each character of the text.</summary>
    public float CurveScale { get; init; } = 1;

    /// <summary>Bends the text as soon as it has any characters.</summary>
    public void StartCurveCoroutine()
    {
        StopCurveCoroutine();
        CurveAsync((_curving = new CancellationTokenSource()).Token).Forget();
    }

    public void StopCurveCoroutine() => _curving?.Cancel();

    protected override void OnStart() => StartCurveCoroutine();

    protected override void OnDestroy() => StopCurveCoroutine();

    private async Task CurveAsync(CancellationToken token)
    {
        await Wait.Until(() => TextComponent.Layout.Glyphs.Length > 0, token);

        var glyphs = TextComponent.Layout.Glyphs;
        var (left, right) = (glyphs.Min(glyph => glyph.Origin.X), glyphs.Max(glyph => glyph.Origin.X + glyph.Advance));
        foreach (ref var glyph in glyphs.AsSpan())
            glyph.Warp = WarpAt(glyph.Origin + new Vector2(glyph.Advance / 2, 0), left, right);
    }

    /// <param name="foot">The middle of a glyph, on its baseline.</param>
    private Matrix3x2 WarpAt(Vector2 foot, float left, float right)
    {
        var along = Maths.InverseLerp(left, right, foot.X);
        var slope = MathF.Atan2(HeightAt(along + SlopeStep) - HeightAt(along), SlopeStep * (right - left));

        // The curve is laid over the baseline's own height, which also spreads bent lines apart.
        return Matrix3x2.CreateRotation(slope, foot) * Matrix3x2.CreateTranslation(0, foot.Y + HeightAt(along));
    }

    private float HeightAt(float along) => VertexCurve.Evaluate(along) * CurveScale * TextComponent.Text.Length;
}
