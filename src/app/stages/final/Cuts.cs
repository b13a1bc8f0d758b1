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
            var (middle, length) = Span(outline, angle);
            var line = parent.UiChild("cut", new Vector2(picture.WorldBounds.Width, length), middle).Turned(angle);
            return line.Add(new UiImage(picture)
            {
                Order = order,
                Alpha = LineAlpha,
                FillOrigin = FillOrigin.Bottom,
                FillAmount = 0,
            }).Edible();
        });
    }

    /// <summary>The same lines, whole: what stays on the dish once the cutting is done. Hidden at first.</summary>
    public static SceneObject Finished(SceneObject parent, Vector2[] outline, int order)
    {
        var (cut, picture) = (parent.Child("cut"), Art.Fx("cut-line"));
        foreach (var angle in Angles)
        {
            var (middle, length) = Span(outline, angle);
            var line = cut.Sprite(picture, order, middle).Edible();
            (line.Size, line.Alpha) = (new Vector2(picture.WorldBounds.Width, length), LineAlpha);
            line.SceneObject.Turned(angle);
        }

        return cut.Hidden();
    }

    /// <returns>The middle of the line at an angle, and its length.</returns>
    private static (Vector2 Middle, float Length) Span(Vector2[] outline, float angle)
    {
        var along = Maths.Direction(angle + 90);
        var (ahead, behind) = (Reach(outline, along), Reach(outline, -along));
        return (along * (ahead - behind) / 2, ahead + behind);
    }

    private static float Reach(Vector2[] outline, Vector2 direction)
    {
        var distance = 0f;
        while (Polygons.Contains(outline, direction * distance))
            distance += Step;
        return distance - Margin;
    }
}
