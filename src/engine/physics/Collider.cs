namespace LittlePizzeria.Engine;

/// <summary>A shape that can be touched by pointers and by other colliders. Nothing bounces.</summary>
public abstract class Collider : Component
{
    /// <summary>Of the shape's centre, in local units.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Center => Transform.ToWorld(Offset);

    /// <summary>The upright rectangle round the shape, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            var outline = WorldOutline(stackalloc Vector2[Corners]);
            var (min, max) = (outline[0], outline[0]);
            foreach (var point in outline)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            return new Rect(min, max);
        }
    }

    protected abstract int Corners { get; }

    /// <summary>False while the collider does not run.</summary>
    public bool Contains(Vector2 point) =>
        IsRunning && Polygons.Contains(WorldOutline(stackalloc Vector2[Corners]), point);

    /// <summary>False unless both colliders run.</summary>
    public bool IsTouching(Collider other) =>
        IsRunning && other.IsRunning && Polygons.Overlap(
            WorldOutline(stackalloc Vector2[Corners]), other.WorldOutline(stackalloc Vector2[other.Corners]));

    protected abstract Vector2 Corner(int index);

    protected override void OnEnable() => Runtime.Current.Colliders.Add(this);

    protected override void OnDisable() => Runtime.Current.Colliders.Remove(this);

    private Span<Vector2> WorldOutline(Span<Vector2> outline)
    {
        var matrix = Transform.WorldMatrix;
        for (var i = 0; i < outline.Length; i++)
            outline[i] = Vector2.Transform(Corner(i) + Offset, matrix);
        return outline;
    }
}
