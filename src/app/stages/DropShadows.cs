namespace LittlePizzeria.App;

internal static class DropShadows
{
    /// <summary>The dark brown of every shadow and rim.</summary>
    public static readonly Color Umber = Color.Hex(0x6B3018);

    public static readonly Color Shade = Umber.WithAlpha(0.2f);

    private static readonly Vector2 Offset = new(0.06f, -0.1f);

    /// <summary>A thing seen from above, over the shadow that it casts on the table.</summary>
    public static SpriteRenderer SpriteOnShadow(this SceneObject parent, Picture picture, int order = 0)
    {
        parent.Sprite(picture.Silhouette, order - 1, Offset).Tinted(Shade);
        return parent.Sprite(picture, order);
    }
}
