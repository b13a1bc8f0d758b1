namespace LittlePizzeria.App;

/// <summary>Stays on the counter under an ingredient, and fades as that is lifted.</summary>
/// <param name="foot">The ingredient's base.</param>
/// <param name="ground">The height at which the base rests.</param>
internal sealed class GroundShadow(SpriteRenderer patch, Transform foot, float ground) : Component, ILateTickable
{
    /// <summary>World units of lift at which the shadow is gone.</summary>
    private const float Reach = 1.5f;

    private const float Flatness = 0.22f;

    /// <summary>A soft patch under something that stands. It lies on the backdrop, so it darkens no prop.</summary>
    public static SpriteRenderer Patch(SceneObject parent, float width)
    {
        var patch = parent.Sprite(Art.Fx("contact-shadow"), order: 1);
        patch.Layer = SortingLayer.Background;
        patch.Size = new Vector2(width, width * Flatness);
        return patch;
    }

    public void LateTick()
    {
        patch.Transform.Position = foot.Position with { Y = ground };
        patch.Alpha = 1 - Maths.Clamp01(Math.Abs(foot.Position.Y - ground) / Reach);
    }
}
