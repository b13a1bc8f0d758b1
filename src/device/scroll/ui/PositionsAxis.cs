namespace ZeltoCore.Scroll.UI;

public static class PositionsAxis
{
    public static ref float GetAxisProp(ref Vector2 position, ScrollType type) =>
        ref type == ScrollType.Horizontal ? ref position.X : ref position.Y;

    /// <summary>From one point of the world to another, in a parent's local units.</summary>
    public static Vector2 GetInverseDistance(Transform parentContent, Vector2 target, Vector2 content) =>
        parentContent.ToLocal(content) - parentContent.ToLocal(target);
}
