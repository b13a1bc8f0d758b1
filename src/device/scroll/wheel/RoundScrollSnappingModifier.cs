/*
 * Snaps a wheel by turning its root back through the item's normalised angle, with the given ease.
 */
namespace ZeltoCore.Scroll.RoundScroll;

public class RoundScrollSnappingModifier : ScrollSnappingModifier
{
    protected override Tween MoveToTargetById(int id, Ease ease)
    {
        var angle = Direction.ClampAngle(ChildObjects[id].Angle);
        return Root.TweenAngle(Root.Angle - angle, Math.Abs(angle * ClampSpeedValue)).Eased(ease);
    }
}
