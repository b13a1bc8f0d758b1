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

    /// <summary>An angle of up to 540 degrees, as one of up to 180.</summary>
    public float ClampAngle(float angle) => angle > 180 ? angle - 360 : angle;

    internal static int AxisOf(ScrollType type) =>
        (int)(type == ScrollType.Horizontal ? Axis.Horizontal : Axis.Vertical);

    private static float Pick(Func<float, float, bool> comparer, IEnumerable<float> places) =>
        places.DefaultIfEmpty().Aggregate((best, place) => comparer(place, best) ? place : best);
}
