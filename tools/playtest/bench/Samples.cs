using System.Diagnostics;
using System.Runtime.InteropServices;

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

    /// <summary>Adds the milliseconds that this thread spends on the work, while it is on a core.</summary>
    public void TimeWork(Action work)
    {
        var start = ThreadTime();
        work();
        Add((ThreadTime() - start).TotalMilliseconds);
    }

    private static TimeSpan ThreadTime()
    {
        const int ThreadClock = 3;
        return GetTime(ThreadClock, out var time) == 0
            ? TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100)
            : throw new PlaytestException("The thread's clock cannot be read.");
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out ClockReading time);

    private readonly record struct ClockReading(long Seconds, long Nanoseconds);
}
