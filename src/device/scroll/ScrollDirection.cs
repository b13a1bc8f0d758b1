namespace ZeltoCore.Scroll;

/// <summary>Measures along a scroll's axis, from the origin of the world.</summary>
public sealed class ScrollDirection
{
    public float GetCurrentVector(Vector2 position, ScrollType scrollType) => position[AxisOf(scrollType)];

    public Vector2 WithCurrentVector(Vector2 position, ScrollType scrollType, float value) =>
        position.WithElement(AxisOf(scrollType), value);

    /// <param name="comparer">Whether its first argument is to be preferred to its second.</param>
    public float GetObjectPosition(
        Func<float, float, bool> comparer, Transform[] childObjects, ScrollType scrollType) =>
        Pick(comparer, childObjects.Select(item => GetCurrentVector(item.Position, scrollType)));

    /// <inheritdoc cref="GetObjectPosition"/>
    public float GetObjectRotation(Func<float, float, bool> comparer, Transform[] childObjects) =>
        Pick(comparer, childObjects.Select(item => ClampAngle(item.Angle)));

    /// <summary>The same direction, above −180 and up to 180 degrees.</summary>
    public float ClampAngle(float angle) => angle - 360 * MathF.Ceiling((angle - 180) / 360);

    internal static int AxisOf(ScrollType type) =>
        (int)(type == ScrollType.Horizontal ? Axis.Horizontal : Axis.Vertical);

    private static float Pick(Func<float, float, bool> comparer, IEnumerable<float> places) =>
        places.DefaultIfEmpty().Aggregate((best, place) => comparer(place, best) ? place : best);
}
