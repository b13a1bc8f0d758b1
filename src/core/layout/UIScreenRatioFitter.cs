/*
 * Reads the screen type once per enabling and gives each listed rectangle the first entry of that
 * type. Nothing here watches the screen, so a new shape takes effect at the next enabling.
 */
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
            // A rectangle without an entry for this type keeps its present offsets.
            if (Array.Find(rects, rect => rect.ScreenAspectType == type) is { RectBoundPositions: var edges })
                target.Offsets = new Rect(new Vector2(edges.Left, edges.Bottom), new Vector2(edges.Right, edges.Top));
        }
    }
}

public sealed record RectTransformationsByScreenRatio(
    UiRect RectTransform, params RectByScreenRatio[] RectByScreenRatios);
