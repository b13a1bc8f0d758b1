/*
 * Keeps a pose relative to the parent and works out each world value on demand by walking up the
 * parents, so a moved ancestor shows at the next read. The world setters turn a value back into
 * the local one. Points pass through the matrices, but Angle, Scale and Depth are combined on
 * their own and leave out Tilt.
 */
namespace LittlePizzeria.Engine;

/// <summary>Where a scene object stands. Angles are degrees, anticlockwise.</summary>
public class Transform
{
    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform? Parent => SceneObject.Parent?.Transform;

    public virtual Vector2 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;
    public float LocalAngle { get; set; }

    /// <summary>Among things of equal sorting order, a lower depth is nearer the viewer.</summary>
    public float LocalDepth { get; set; }

    /// <summary>Turns about the x and the y axis, which a flat world shows as foreshortening.</summary>
    public Vector2 Tilt { get; set; }

    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Angle
    {
        get => LocalAngle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var inherited = Parent?.Scale ?? Vector2.One;
            // Dividing by a zero scale would give infinity or NaN, so the value is then stored as
            // it is. Otherwise a wanted (1, 1) under an inherited (2, 4) becomes (0.5, 0.25).
            LocalScale = inherited.X == 0 || inherited.Y == 0 ? value : value / inherited;
        }
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = LocalScale;
            // A turn about y narrows x, and one about x narrows y: a Tilt.Y of 60 halves the
            // width.
            if (Tilt != Vector2.Zero)
                scale *= new Vector2(float.CosPi(Tilt.Y / 180), float.CosPi(Tilt.X / 180));

            var right = LocalAngle == 0 ? Vector2.UnitX : Maths.Direction(LocalAngle);
            var at = LocalPosition;
            return new(right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, at.X, at.Y);
        }
    }

    /// <summary>
    /// Vectors are rows here, so the left matrix applies first: local, then parent.
    /// </summary>
    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal (Vector2 Position, float Angle, Vector2 Scale, float Depth) WorldPose
    {
        get => (Position, Angle, Scale, Depth);
        // Each setter reads the current parent, so SetParent takes the pose before it changes the
        // parent and assigns it after.
        set => (Position, Angle, Scale, Depth) = value;
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>The origin, when the transform is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
