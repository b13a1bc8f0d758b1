namespace LittlePizzeria.Engine;

/// <summary>How a change spreads over its time. The first is the default.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InOutSine,
    OutCubic,
    InBack,
    OutBack,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // A fall that lands at 0.5, then two hops, each a parabola.
    private static float Bounce(float t) => t switch
    {
        < 0.5f => 4 * t * t,
        < 0.82f => 1 + 6 * (t - 0.5f) * (t - 0.82f),
        _ => 1 + 6 * (t - 0.82f) * (t - 1),
    };
}
