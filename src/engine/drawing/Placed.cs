namespace LittlePizzeria.Engine;

/// <summary>What an object inherits from those above it.</summary>
internal record struct Inherited(
    Matrix3x2 Matrix, float Depth, float Alpha, Rect Clip, bool BlocksPointers, SortingGroup? Group);

/// <summary>A renderer or a sorting group, with where it stands in this frame.</summary>
internal readonly record struct Placed(Sorted Item, Inherited Context)
{
    public Renderer Renderer => (Renderer)Item;

    public bool IsMaskedLike(in Placed other) =>
        Renderer.MaskInteraction == other.Renderer.MaskInteraction
        && (Renderer.MaskInteraction == MaskInteraction.None
            || (Item.Order == other.Item.Order && Context.Group == other.Context.Group));

    public bool Masks(in Placed other) =>
        ((SpriteMask)Item).Reaches(other.Item.Order)
        && (Context.Group == null || other.Item.SceneObject.IsInside(Context.Group.SceneObject));
}
