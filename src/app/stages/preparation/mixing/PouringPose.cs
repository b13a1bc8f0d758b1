namespace LittlePizzeria.App;

/// <summary>How an ingredient is held over the bowl.</summary>
/// <param name="Mouth">Where things leave it, from its middle while it stands upright.</param>
/// <param name="Tilt">Degrees to the left.</param>
internal readonly record struct PouringPose(Vector2 Mouth, float Tilt)
{
    /// <summary>World units from every mouth down to the middle of the bowl's opening.</summary>
    public const float Fall = 2.6f;

    /// <summary>Where its middle must be for its mouth to hang over the bowl.</summary>
    public Vector2 Place => MixingBowl.Place + MixingBowl.Opening + new Vector2(0, Fall) - TiltedMouth;

    public Vector2 TiltedMouth => Vector2.Transform(Mouth, Matrix3x2.CreateRotation(float.DegreesToRadians(Tilt)));

    public static PouringPose Of(DoughIngredient ingredient, Picture picture)
    {
        var area = picture.WorldBounds;
        var top = area.Max.Y;
        (Vector2 Mouth, float Tilt) usual = ingredient.Pour switch
        {
            Pour.Crack => (area.Center, 0),
            Pour.Stream => (new(-0.35f, top - 0.15f), 68),
            Pour.Puff => (new(-0.55f, top - 0.75f), 80),
            Pour.Tumble => (new(-0.2f, top - 0.35f), 90),
            Pour.Shake => (new(0, top - 0.15f), 150),
            _ => (new(-0.08f, top - 0.15f), 105),
        };
        return new PouringPose((ingredient.Lip / Screen.PixelsPerUnit ?? usual.Mouth) - area.Center, usual.Tilt);
    }
}
