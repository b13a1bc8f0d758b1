/*
 * Stores what a scroll tells its modifiers, and turns new items and moved content into hooks that
 * do nothing unless overridden. The type, distance and direction must be set before the items,
 * since a subclass may use them inside SetScrollingObjects.
 */
using ZeltoCore.Scroll.Interfaces;

namespace ZeltoCore.Scroll;

public abstract class BaseScrollModifier : IScrollModifier
{
    protected ScrollType ScrollType { get; private set; }
    protected Transform[] ChildObjects { get; private set; } = [];
    protected float DistanceBetweenObjects { get; private set; }
    protected ScrollDirection Direction { get; private set; } = null!;

    public void SetScrollType(ScrollType currentScrollType) => ScrollType = currentScrollType;

    public void UpdateContentPosition() => OnUpdateContentPosition();

    public void SetScrollingObjects(Transform[] currentChildObjects)
    {
        ChildObjects = currentChildObjects;
        OnInitChilds();
    }

    public void SetDistanceBetweenObjects(float distance) => DistanceBetweenObjects = distance;

    public void SetScrollDirection(ScrollDirection scrollDirection) => Direction = scrollDirection;

    protected virtual void OnUpdateContentPosition() { }

    protected virtual void OnInitChilds() { }

    /// <summary>
    /// Signed, with zero at the centre. The wheel's endless modifier overrides it to measure in
    /// degrees.
    /// </summary>
    protected virtual float PlaceOf(Transform item) => Direction.GetCurrentVector(item.Position, ScrollType);
}
