namespace LittlePizzeria.App;

/// <summary>What makes things easy for a two-year-old to pick up and to put down.</summary>
public static class Targets
{
    /// <summary>World units: the least width and height of anything that is touched.</summary>
    public const float SmallestSide = 1.7f;

    private const float SilhouetteAlpha = 0.75f;
    private const float BreathTime = 1.2f;

    /// <summary>A collider over an area, grown where the area is too small for a small finger.</summary>
    public static BoxCollider Touchable(Rect area) =>
        new(Rect.Around(area.Center, Vector2.Max(area.Size, new Vector2(SmallestSide))));

    /// <summary>Shows where a thing belongs: its own white shape, breathing on a soft light.</summary>
    /// <param name="at">Where the picture's origin goes.</param>
    public static void Silhouette(SceneObject parent, Picture picture, int order, Vector2 at = default)
    {
        var shape = parent.Child("silhouette");
        shape.Sprite(Art.Fx("glow"), order, at + picture.WorldBounds.Center).Tinted(Color.White.WithAlpha(0.45f))
            .SceneObject.Scaled(picture.WorldBounds.Size.Length() / 3);
        shape.Sprite(picture.Silhouette, order, at).Alpha = SilhouetteAlpha;
        shape.Plays(new AnimationClip("Breathe", BreathTime) { Loops = true }
            .Scale(shape, (0, 1), (BreathTime / 2, 1.06f), (BreathTime, 1)));
    }

    /// <summary>A <see cref="Silhouette"/> for a plate or cheese, on which white alone would be lost.</summary>
    public static void RimmedSilhouette(SceneObject parent, Picture picture, int order, Vector2 at = default)
    {
        const float RimScale = 1.2f, RimAlpha = 0.55f;
        var rim = parent.Child("rim").Scaled(RimScale);
        rim.Sprite(picture.Silhouette, order - 1, at).Tinted(DropShadows.Umber.WithAlpha(RimAlpha));
        Silhouette(parent, picture, order, at);
    }
}
