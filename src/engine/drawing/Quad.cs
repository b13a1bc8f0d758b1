namespace LittlePizzeria.Engine;

/// <param name="Placement">Takes the unit square to the quad's place in the world.</param>
/// <param name="Part">Of the picture, in fractions of its size from its lower left corner.</param>
/// <param name="Clip">In the world; nothing is drawn outside it.</param>
public readonly record struct Quad(Picture Picture, Matrix3x2 Placement, Rect Part, Color Color, Rect Clip)
{
    public Rect Bounds => Rect.Unit.Transformed(Placement);

    /// <summary>How many times its own size the picture is drawn, along the more stretched side.</summary>
    public float Magnification
    {
        get
        {
            var drawn = new Vector2(
                float.Hypot(Placement.M11, Placement.M12), float.Hypot(Placement.M21, Placement.M22));
            var ratio = drawn / (Picture.WorldBounds.Size * Part.Size);
            return Math.Max(ratio.X, ratio.Y);
        }
    }
}

/// <summary>Neighbouring quads that the same masks show or hide.</summary>
public readonly record struct MaskedRun(Range Quads, MaskInteraction Interaction, Range Masks);
