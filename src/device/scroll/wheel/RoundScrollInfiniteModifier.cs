namespace ZeltoCore.Scroll.RoundScroll;

public class RoundScrollInfiniteModifier : ScrollInfiniteModifier
{
    // Not normalised: such an angle would never pass a border of 180 degrees.
    protected override float PlaceOf(Transform item) => item.Angle;

    protected override void Put(Transform item, float place) => item.Angle = place;
}
