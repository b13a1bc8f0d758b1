/*
 * Supplies the straight-line geometry that the base scroll asks for: the root's place on one axis,
 * the starting layout, the borders and the item nearest the centre. The centre is the world's
 * origin, so an item's own position is its distance from it. The class also owns the optional
 * resizing modifier, and creates or drops it as the configuration says.
 */
namespace ZeltoCore.Scroll;

/// <summary>Slides the root along the x or the y axis.</summary>
public class ScrollBehaviour : BaseScrollBehaviour
{
    private ScrollResizingModifier? _resizingModifier;

    protected override float RootPlace
    {
        get => Direction.GetCurrentVector(Root.Position, Type);
        set => Root.Position = Direction.WithCurrentVector(Root.Position, Type, value);
    }

    private ScrollType Type => Configuration.ScrollType;

    /// <summary>
    /// Moves the root by what the item is off the centre: with the root at 300 and the item at 200,
    /// the root goes to 100 and carries the item to 0.
    /// </summary>
    public override void ScrollContentToTargetById(int id, float duration, Ease ease, Action? complete = null) =>
        ScrollContentToTarget(Root.Position - ChildObjects[id].Position, duration, ease, complete);

    /// <param name="target">For the root, in the world.</param>
    protected override void ScrollContentToTarget(Vector2 target, float duration, Ease ease, Action? complete = null) =>
        Travel(Root.TweenPosition(target, duration), ease, complete);

    protected override float TravelOf(Vector2 fingerMovement) => Direction.GetCurrentVector(fingerMovement, Type);

    protected override float DistanceFromCentre(Transform item) =>
        Math.Abs(Direction.GetCurrentVector(item.Position, Type));

    protected override void SetObjectStartPosition(Transform scrollObject, int multiplier) =>
        scrollObject.Position = Configuration.DistanceObjectsValue * multiplier * Type switch
        {
            ScrollType.Horizontal => Vector2.UnitX,
            ScrollType.Vertical => Vector2.UnitY,
            _ => Vector2.Zero,
        };

    protected override void SetInitialScale(int id, float value) => ChildObjects[id].LocalScale = new Vector2(value);

    /// <summary>
    /// Taking the root's place away makes the borders offsets from the root, so they hold wherever
    /// it stands.
    /// </summary>
    protected override void CreateBorder() => Border = (
        Direction.GetObjectPosition((a, b) => a < b, ChildObjects, Type) - RootPlace,
        Direction.GetObjectPosition((a, b) => a > b, ChildObjects, Type) - RootPlace);

    /// <summary>
    /// Of two equally near, the earlier wins. There must be an item, as MinBy throws on an empty
    /// sequence of tuples.
    /// </summary>
    protected override void UpdateCurrentId() =>
        CurrentIdOfObject = ChildObjects.Index().MinBy(each => DistanceFromCentre(each.Item)).Index;

    protected override ScrollInfiniteModifier CreateInfiniteModifier() => new();

    protected override ScrollSnappingModifier CreateSnappingModifier() => new();

    /// <summary>
    /// Asking also creates or removes the modifier, to match the configuration.
    /// </summary>
    protected override bool HasResizeModifier()
    {
        if (Configuration.IsScrollShouldResizing)
            ConfigureResizingScroll();
        else
            DestroyModifier(_resizingModifier, RestoreSizes);
        return Configuration.IsScrollShouldResizing;
    }

    protected override void ConfigureResizingScroll()
    {
        if (_resizingModifier != null || !Configuration.IsScrollShouldResizing)
            return;

        _resizingModifier = new ScrollResizingModifier();
        // The sizes go in first, because the modifier scales the items as soon as it receives
        // them.
        _resizingModifier.SetObjectSize(Configuration.ObjectMinSizeValue, Configuration.ObjectMaxSizeValue);
        SetScrollBehaviour(_resizingModifier);
    }

    protected override void DestroyModifier(BaseScrollModifier? baseScrollModifier, Action? onComplete = null)
    {
        // Forgetting it here lets ConfigureResizingScroll build a new one later.
        if (baseScrollModifier != null && baseScrollModifier == _resizingModifier)
            _resizingModifier = null;
        base.DestroyModifier(baseScrollModifier, onComplete);
    }

    private void RestoreSizes() =>
        Array.ForEach(ChildObjects, item => item.LocalScale = new Vector2(Configuration.ObjectMaxSizeValue));
}
