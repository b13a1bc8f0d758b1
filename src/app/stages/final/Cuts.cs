namespace LittlePizzeria.App;

/// <summary>The lines that slice a dish: each runs through the centre and stops at the dish's own edge.</summary>
internal static class Cuts
{
    /// <summary>World units: how closely the edge is looked for, and how far short of it a line ends.</summary>
    private const float Step = 0.02f, Margin = 0.03f;

    private const float LineAlpha = 0.7f;

    /// <summary>Degrees from the upright.</summary>
    private static readonly float[] Angles = [30, -30, 90];

    public static UiImage[] Lines(SceneObject parent, Vector2[] outline, int order)
    {
        var picture = Art.Fx("cut-line");
        return Array.ConvertAll(Angles, angle =>
        {
            var along = Maths.Direction(angle + 90);
            var (ahead, behind) = (Reach(outline, along), Reach(outline, -along));
            var size = new Vector2(picture.WorldBounds.Width, ahead + behind);
            var line = parent.UiChild("cut", size, along * (ahead - behind) / 2).Turned(angle);
            return line.Add(new UiImage(picture)
            {
                Order = order,
                Alpha = LineAlpha,
                FillOrigin = FillOrigin.Bottom,
                FillAmount = 0,
            }).Edible();
        });
    }

    public static SceneObject Cutter(SceneObject parent)
    {
        var cutter = parent.Sprite(Art.Fx("cutter"), Orders.Dragged + 1).SceneObject;
        cutter.Add(new ParticleEmitter(Art.Fx("sparkle"))
        {
            Order = Orders.Dragged,
            Rate = 40,
            Capacity = 24,
            Speed = (0.5f, 1.5f),
            Life = (0.3f, 0.5f),
            Size = (0.2f, 0.45f),
        });
        return cutter.Hidden();
    }

    private static float Reach(Vector2[] outline, Vector2 direction)
    {
        var distance = 0f;
        while (Polygons.Contains(outline, direction * distance))
            distance += Step;
        return distance - Margin;
    }
}
