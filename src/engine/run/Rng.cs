namespace LittlePizzeria.Engine;

/// <summary>The run's random source. The same seed and the same input give the same run.</summary>
public static class Rng
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Runtime.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Runtime.Current.Random.NextSingle());

    public static float Range((float Min, float Max) bounds) => Range(bounds.Min, bounds.Max);

    /// <summary>A generator of its own, whose draws do not disturb the shared source.</summary>
    public static Random NewGenerator() => new(Runtime.Current.Seeds.Next());
}
