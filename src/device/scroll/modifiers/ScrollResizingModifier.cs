/*
 * Rescales every item by its distance from the centre, both when the items arrive and whenever the
 * content moves.
 */
namespace ZeltoCore.Scroll;

/// <summary>Shrinks the items as they leave the centre.</summary>
public class ScrollResizingModifier : BaseScrollModifier
{
    protected float MinObjectSize { get; private set; } = 0.6f;
    protected float MaxObjectSize { get; private set; } = 1;

    public void SetObjectSize(float minSize, float maxSize) => (MinObjectSize, MaxObjectSize) = (minSize, maxSize);

    protected override void OnInitChilds() => UpdateScrollObjectsScale();

    protected override void OnUpdateContentPosition() => UpdateScrollObjectsScale();

    protected virtual void UpdateScrollObjectsScale()
    {
        foreach (var item in ChildObjects)
        {
            // With sizes 0.6 and 1 and a spacing of 200, an item 100 away gets 1 - 0.5 * 0.6 =
            // 0.7.
            var size = MaxObjectSize - Math.Abs(PlaceOf(item)) / DistanceBetweenObjects * MinObjectSize;
            item.LocalScale = new Vector2(Math.Min(Math.Max(size, MinObjectSize), MaxObjectSize));
        }
    }
}
