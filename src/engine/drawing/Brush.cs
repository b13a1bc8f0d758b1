namespace LittlePizzeria.Engine;

/// <summary>
/// What a renderer paints with: the draw list, and the pose, colour and clip that the renderer has now.
/// </summary>
public readonly record struct Brush(DrawList List, Matrix3x2 Matrix, Color Color, Rect Clip)
{
    /// <param name="area">Where the picture goes, in local units.</param>
    public void Paint(Picture picture, Rect area) => Paint(picture, area, Rect.Unit);

    /// <param name="part">Of the picture, in fractions of its size from its lower left corner.</param>
    public void Paint(Picture picture, Rect area, Rect part)
    {
        var placement = new Matrix3x2(area.Width, 0, 0, area.Height, area.Min.X, area.Min.Y) * Matrix;
        List.Add(new Quad(picture, placement, part, Color, Clip));
    }
}
