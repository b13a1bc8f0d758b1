using ZeltoSoft.Core.ScreenAspect;

namespace ZeltoSoft.Core.Utils.ScreenRatio;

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
