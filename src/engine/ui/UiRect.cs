namespace LittlePizzeria.Engine;

/// <summary>
/// A transform with a rectangle that hangs on anchors in its parent's. Under a canvas its units are pixels.
/// </summary>
public sealed class UiRect : Transform
{
    public static readonly Vector2 Middle = new(0.5f);

    /// <summary>Fractions of the parent's rectangle, from its lower left corner.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>Where the origin lies, in fractions of the own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public override Vector2 LocalPosition
    {
        get => Anchors.At(Pivot) + AnchoredPosition;
        set => AnchoredPosition = value - Anchors.At(Pivot);
    }

    public Vector2 Size => Anchors.Size + SizeDelta;

    /// <summary>The rectangle in local units.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright rectangle round it, in the world.</summary>
    public Rect Bounds => Area.Transformed(WorldMatrix);

    /// <summary>The lower left and the upper right corner, each from its anchor.</summary>
    public Rect Offsets
    {
        get => new(AnchoredPosition - Pivot * SizeDelta, AnchoredPosition + (Vector2.One - Pivot) * SizeDelta);
        set => (SizeDelta, AnchoredPosition) = (value.Size, value.At(Pivot));
    }

    private Rect Anchors
    {
        get
        {
            var space = Parent is UiRect parent ? parent.Area : default;
            return new Rect(space.At(AnchorMin), space.At(AnchorMax));
        }
    }
}
