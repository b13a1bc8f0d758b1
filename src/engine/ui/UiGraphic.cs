namespace LittlePizzeria.Engine;

/// <summary>A renderer that fills a <see cref="UiRect"/> and can stop pointers.</summary>
public abstract class UiGraphic : Renderer
{
    public bool TakesPointers { get; set; }

    /// <summary>Pixels round the rectangle that are hit too.</summary>
    public float TouchPadding { get; set; }

    internal bool IsHit(Vector2 point) =>
        TakesPointers
        && Matrix3x2.Invert(Transform.WorldMatrix, out var toLocal)
        && SceneObject.Rect.Area.Grow(TouchPadding).Contains(Vector2.Transform(point, toLocal));
}

/// <summary>An unseen rectangle that takes pointers.</summary>
public sealed class TouchArea : UiGraphic
{
    public TouchArea() => TakesPointers = true;

    public override IEnumerable<Picture> Pictures => [];

    protected internal override void Draw(in Brush brush) { }
}

/// <summary>Cuts off, for eyes and pointers alike, all that reaches out of its object's rectangle.</summary>
public sealed class UiClip : Component;
