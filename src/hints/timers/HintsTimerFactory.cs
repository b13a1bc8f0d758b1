/*
 * Makes unstarted timers with the configured interval and remembers them, so that disposing the
 * factory stops them and drops their listeners.
 */
using ZeltoSoft.Hints.Config;

namespace ZeltoSoft.Hints.Factories;

/// <summary>Makes inactivity timers, which end with it.</summary>
public sealed class HintsTimerFactory(HintsConfig hintsConfig) : IDisposable
{
    private readonly List<HintsTimer> _timers = [];

    public HintsTimer Get()
    {
        var timer = new HintsTimer(hintsConfig.DefaultInactivityInterval);
        _timers.Add(timer);
        return timer;
    }

    public void Dispose() => _timers.ForEach(timer => timer.Dispose());
}
