namespace ZeltoCore.Scroll.Interfaces;

/// <summary>An optional part of a scroll's behaviour, which hears of every movement of the content.</summary>
public interface IScrollModifier
{
    void SetScrollType(ScrollType currentScrollType);

    void UpdateContentPosition();

    /// <param name="currentChildObjects">By item id.</param>
    void SetScrollingObjects(Transform[] currentChildObjects);

    void SetDistanceBetweenObjects(float distance);

    void SetScrollDirection(ScrollDirection scrollDirection);
}
