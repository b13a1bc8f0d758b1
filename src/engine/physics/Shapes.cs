/*
 * Supplies the corners of each shape in local units, before Offset; Collider moves them into the
 * world and tests them as polygons.
 */
namespace LittlePizzeria.Engine;

public sealed class BoxCollider(Vector2 size) : Collider
{
    public BoxCollider(Rect area)
        : this(area.Size) => Offset = area.Center;

    public Vector2 Size { get; set; } = size;

    protected override int Corners => 4;

    /// <summary>
    /// Anticlockwise from the lower left: index 1 is the lower right, 2 the upper right.
    /// </summary>
    protected override Vector2 Corner(int index) =>
        Size * new Vector2(index is 1 or 2 ? 0.5f : -0.5f, index < 2 ? -0.5f : 0.5f);
}

public sealed class CircleCollider(float radius) : Collider
{
    /// <summary>
    /// A corner every 15 degrees, so the tested outline runs slightly inside the true circle
    /// between corners.
    /// </summary>
    protected override int Corners => 24;

    protected override Vector2 Corner(int index) => Maths.Direction(360f * index / Corners) * radius;
}

/// <param name="points">In order round the shape, which need not be convex.</param>
public sealed class PolygonCollider(Vector2[] points) : Collider
{
    protected override int Corners => points.Length;

    protected override Vector2 Corner(int index) => points[index];
}
