/*
 * Sizes the scrolling content to its entries and slides the tray between points that the caller
 * gives. Each slide begins by switching scrolling off, and only ShowAsync switches it on again,
 * once the tray has arrived.
 */
namespace ZeltoSoft.RadarIzev.Views.FinalStage;

/// <summary>An upright tray of entries that scrolls once it stands still. Lengths are pixels.</summary>
public sealed class DecorPanel : Component
{
    public const int DragItemScaleMultiplayer = 3;

    public required IngredientMultitouchScrollRect ScrollRect { get; init; }

    /// <summary>Before the first entry and after the last.</summary>
    public required float BorderOffsets { get; init; }

    public required float ItemSpace { get; init; }

    /// <summary>The height of an entry at scale 1.</summary>
    public required float ItemScale { get; init; }

    public void Fill(IReadOnlyList<DragUIItem> items)
    {
        var content = ScrollRect.Content;
        foreach (var item in items)
            item.SceneObject.Scaled(DragItemScaleMultiplayer).SetParent(content.SceneObject, keepWorldPose: false);

        var entries = DragItemScaleMultiplayer * ItemScale * items.Count;
        // Four entries with ItemScale 50, ItemSpace 10 and BorderOffsets 20 need 600 + 40 + 30 =
        // 670; there is one gap fewer than there are entries.
        content.SizeDelta = new Vector2(0, entries + 2 * BorderOffsets + ItemSpace * (items.Count - 1));
    }

    public async Task ShowAsync(Transform point, float duration, CancellationToken token)
    {
        await SlideAsync(point, duration, token);
        ScrollRect.IsEnabled = true;
    }

    public async Task HideAsync(Transform point, float duration, CancellationToken token)
    {
        await SlideAsync(point, duration, token);
        // Waits for the slide, so that the tray is seen leaving. ShowAsync does not make it active
        // again.
        SetActive(false);
    }

    private Task SlideAsync(Transform point, float duration, CancellationToken token)
    {
        ScrollRect.IsEnabled = false;
        return Transform.TweenPosition(point.Position, duration).AwaitForCompleteWithKilling(token);
    }
}
