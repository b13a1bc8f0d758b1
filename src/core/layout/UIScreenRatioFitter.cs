using ZeltoSoft.Core.ScreenAspect;

namespace ZeltoSoft.Core.Utils.ScreenRatio;

/// <summary>Whenever it is enabled, gives UI rectangles the edges meant for the screen's shape.</summary>
public sealed class UIScreenRatioFitter : Component
{
    public required RectTransformationsByScreenRatio[] RectTransformationsByScreenRatio { get; init; }

    protected override void OnEnable()
    {
        var type = ScreenAspect.ScreenAspect.GetScreenType();
        foreach (var (target, rects) in RectTransformationsByScreenRatio)
        {
            if (Array.Find(rects, rect => rect.ScreenAspectType == type) is { RectBoundPositions: var edges })
                target.Offsets = new Rect(new Vector2(edges.Left, edges.Bottom), new Vector2(edges.Right, edges.Top));
        }
    }
}

public sealed record RectTransformationsByScreenRatio(
    UiRect RectTransform, params RectByScreenRatio[] RectByScreenRatios);

/// <summary>The offsets of a rectangle's edges from its anchors, to the right and up.</summary>
public readonly record struct RectBoundPositions(float Left, float Right, float Top, float Bottom);

public sealed class RectByScreenRatio(ScreenAspectType screenAspectType, RectBoundPositions edges = default)
{
    public ScreenAspectType ScreenAspectType => screenAspectType;
    public RectBoundPositions RectBoundPositions { get; private set; } = edges;

    /// <summary>Takes the edges from a rectangle that already stands right.</summary>
    public void CacheRect(UiRect rect)
    {
        var (min, max) = rect.Offsets;
        RectBoundPositions = new RectBoundPositions(min.X, max.X, max.Y, min.Y);
    }
}
