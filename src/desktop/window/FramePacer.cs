using System.Diagnostics;

namespace LittlePizzeria.Desktop;

/// <summary>Keeps the loop to its rate by sleeping, where waiting for the display does not do so already.</summary>
internal sealed class FramePacer
{
    public const int UsualRate = 60;

    /// <summary>Of a frame's time. Running a shade fast leaves the pace to a display of about the same rate.</summary>
    private const double Haste = 0.99;

    private readonly Stopwatch _clock = new();
    private TimeSpan _started;
    private TimeSpan _due;

    /// <param name="rate">Frames a second.</param>
    /// <returns>Seconds since the last rest ended.</returns>
    public float Rest(int rate)
    {
        _clock.Start();
        _due += TimeSpan.FromSeconds(Haste / (rate > 0 ? rate : UsualRate));
        var now = _clock.Elapsed;
        if (_due > now)
            Thread.Sleep(_due - now);
        else
            _due = now;

        var before = _started;
        _started = _clock.Elapsed;
        return (float)(_started - before).TotalSeconds;
    }
}
