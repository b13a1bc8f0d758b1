namespace ZeltoCore.Scroll.RoundScroll;

/// <summary>Turns the root about its origin. A drag to the right turns it clockwise.</summary>
public class RoundScrollBehaviour : BaseScrollBehaviour
{
    protected override float RootPlace
    {
        get => Root.Angle;
        set => Root.Angle = value;
    }

    public override void OnBeginScroll(Vector2 pressPosition)
    {
        // A tap takes the shortest way, which may leave the root a whole turn outside its borders.
        if (!HasInfiniteModifier())
        {
            var middle = -(Border.Min + Border.Max) / 2;
            RootPlace = middle + Maths.DeltaAngle(middle, RootPlace);
        }

        base.OnBeginScroll(pressPosition);
    }

    public override void ScrollContentToTargetById(int id, float duration, Ease ease, Action? complete = null) =>
        ScrollContentToTarget(Root.Angle - ChildObjects[id].Angle, duration, ease, complete);

    /// <param name="target">For the root: degrees in the world.</param>
    protected virtual void ScrollContentToTarget(float target, float duration, Ease ease, Action? complete = null) =>
        Travel(Root.TweenAngle(target, duration), ease, complete);

    protected override float TravelOf(Vector2 fingerMovement) => -fingerMovement.X;

    protected override float DistanceFromCentre(Transform item) => Math.Abs(Direction.ClampAngle(item.Angle));

    protected override void SetObjectStartPosition(Transform scrollObject, int multiplier) =>
        scrollObject.Angle = Configuration.DistanceObjectsValue * multiplier;

    protected override void CreateBorder() => Border = (
        Direction.GetObjectRotation((a, b) => a < b, ChildObjects) - RootPlace,
        Direction.GetObjectRotation((a, b) => a > b, ChildObjects) - RootPlace);

    // Of two that are equally near, the later wins.
    protected override void UpdateCurrentId() =>
        CurrentIdOfObject = ChildObjects.Index().Reverse().MinBy(each => DistanceFromCentre(each.Item)).Index;

    protected override ScrollInfiniteModifier CreateInfiniteModifier() => new RoundScrollInfiniteModifier();

    protected override ScrollSnappingModifier CreateSnappingModifier() => new RoundScrollSnappingModifier();
}
