using System.Diagnostics;

namespace LittlePizzeria.Playtest.Bench;

/// <summary>Measurements of one thing.</summary>
internal sealed class Samples : List<double>
{
    public double Median => Percentile(50);

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>The least value that this many in a hundred do not exceed.</summary>
    public double Percentile(int percent) => this.Order().ElementAt((Count * percent + 99) / 100 - 1);

    /// <summary>Adds the milliseconds that the work takes.</summary>
    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(MillisecondsSince(start));
    }
}
