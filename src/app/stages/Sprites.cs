namespace LittlePizzeria.App;

public static class Sprites
{
    /// <summary>A hidden sprite for each picture of a series.</summary>
    public static SceneObject[] HiddenSprites(this SceneObject parent, IEnumerable<Picture> series, int order) =>
        [.. series.Select(picture => parent.Sprite(picture, order).SceneObject.Hidden())];

    public static SpriteRenderer Tinted(this SpriteRenderer sprite, Color color)
    {
        sprite.Color = color;
        return sprite;
    }
}
