/*
 * Takes a snapshot of the live UI rectangles and writes it back on request. Save before reverting;
 * a new save replaces the old snapshot, and reverting keeps it, so it can be applied again.
 */
namespace ZeltoCore.Utils.RectSaver;

/// <summary>Remembers the layout of every shown UI rectangle, to restore it later.</summary>
public sealed class RectsPositionSaver
{
    private const int SettlingFrames = 2;

    private List<RectProperty> _canvasProperties = [];

    public Task SaveProperties()
    {
        var rects = Scenes.World.Tree().Where(each => each.IsLive).Select(each => each.Transform).OfType<UiRect>();
        // The values are read here, before the returned wait begins.
        _canvasProperties = [.. rects.Select(rect => new RectProperty(rect))];
        return Wait.Frames(SettlingFrames);
    }

    public async Task RevertRects()
    {
        // With nothing saved it ends without waiting or arranging layouts.
        if (_canvasProperties.Count == 0)
            return;

        await Wait.Frames(SettlingFrames);
        _canvasProperties.ForEach(property => property.Restore());
        // Layout groups come after the restore, so that they arrange from the restored rectangles.
        foreach (var layout in Scenes.World.FindAll<LayoutGroup>().Where(layout => layout.IsRunning))
            layout.Arrange();
    }

    // The offsets follow from these values.
    private readonly struct RectProperty(UiRect rect)
    {
        private readonly (Vector2, Vector2, Vector2, Vector2, Vector2) _layout =
            (rect.Pivot, rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition, rect.SizeDelta);

        public void Restore()
        {
            // A rectangle may have been destroyed since the save.
            if (!rect.SceneObject.IsDestroyed)
                (rect.Pivot, rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition, rect.SizeDelta) = _layout;
        }
    }
}
