namespace LittlePizzeria.App;

public static class Sprites
{
    /// <summary>Square pixels. A picture up to this size is drawn well within a frame.</summary>
    private const float QuickToDraw = 550 * 550;

    /// <summary>A hidden sprite for each picture of a series. Small ones are drawn only when shown.</summary>
    public static SceneObject[] HiddenSprites(this SceneObject parent, IEnumerable<Picture> series, int order) =>
    [
        .. series.Select(picture =>
        {
            var sprite = parent.Sprite(picture, order).SceneObject.Hidden();
            sprite.KeepPicturesReady(picture.Bounds.Width * picture.Bounds.Height > QuickToDraw);
            return sprite;
        }),
    ];

    public static SpriteRenderer Tinted(this SpriteRenderer sprite, Color color)
    {
        sprite.Color = color;
        return sprite;
    }
}
