/*
 * Collects the colliders when it is enabled and, while CanDraw is set, paints four thin bars round
 * the bounds of each one.
 */
namespace ZeltoSoft.RadarIzev;

/// <summary>An aid for laying out a stage: draws a wire box round each collider on and below its object.</summary>
public sealed class ColliderDrawer : Renderer
{
    /// <summary>World units.</summary>
    private const float WireWidth = 0.03f;

    private List<Collider> _colliders = [];

    public bool CanDraw { get; set; }

    public override IEnumerable<Picture> Pictures => [Picture.Solid];

    /// <summary>
    /// A collider added below later is not drawn until this is enabled again.
    /// </summary>
    protected override void OnEnable() => _colliders = SceneObject.FindAll<Collider>();

    protected override void Draw(in Brush brush)
    {
        if (!CanDraw)
            return;

        // Bounds are in world units already, so the object's own matrix would shift them a second
        // time.
        var inWorld = brush with { Matrix = Matrix3x2.Identity };
        foreach (var collider in _colliders)
        {
            var (min, max) = collider.Bounds;
            Rect[] sides =
            [
                new(min, min with { X = max.X }),
                new(min, min with { Y = max.Y }),
                new(max with { X = min.X }, max),
                new(max with { Y = min.Y }, max),
            ];
            // Each side has no thickness until it grows by 0.015 on every edge, which makes a bar
            // 0.03 wide.
            foreach (var side in sides)
                inWorld.Paint(Picture.Solid, side.Grow(WireWidth / 2));
        }
    }
}
