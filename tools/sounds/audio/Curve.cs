namespace LittlePizzeria.Sounds;

/// <summary>A value that changes with time in seconds: a gain, a pitch or a waveform.</summary>
internal delegate double Curve(double time);

internal static class Curves
{
    /// <summary>Eases from point to point, and holds the first and last values beyond them.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => time =>
    {
        if (time <= points[0].Time)
            return points[0].Value;

        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (time < to.Time)
            {
                var progress = (time - from.Time) / (to.Time - from.Time);
                return double.Lerp(from.Value, to.Value, progress * progress * (3 - 2 * progress));
            }
        }

        return points[^1].Value;
    };

    /// <summary>Swings from low to high and back once in each period.</summary>
    public static Curve Swing(double low, double high, double period) =>
        time => double.Lerp(low, high, 0.5 - 0.5 * Math.Cos(Math.Tau * time / period));
}
