namespace ZeltoCore.Scroll;

/// <summary>
/// Closes the items into a ring: one that leaves past a border comes back after the last at the other end.
/// </summary>
public class ScrollInfiniteModifier : BaseScrollModifier
{
    /// <summary>On either side of the centre.</summary>
    private float _border;

    private float RingLength => ChildObjects.Length * DistanceBetweenObjects;

    protected override void OnInitChilds() => OnSetProperties();

    protected override void OnUpdateContentPosition() => ReplaceObject();

    // Between narrower borders the ring would not fit, and its items would be thrown to and fro.
    protected virtual void OnSetProperties() => _border = ChildObjects.Select(PlaceOf).Append(RingLength / 2).Max();

    protected virtual void ReplaceObject()
    {
        foreach (var item in ChildObjects)
        {
            var place = PlaceOf(item);
            var overshoot = Math.Abs(place) - _border;
            if (overshoot >= 0)
                Put(item, place - Math.Sign(place) * (MathF.Floor(overshoot / RingLength) + 1) * RingLength);
        }
    }

    protected virtual void Put(Transform item, float place) =>
        item.Position = Direction.WithCurrentVector(item.Position, ScrollType, place);
}
