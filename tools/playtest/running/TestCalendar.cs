/*
 * Supplies a clock that moves only when Pass is called, and timers measured against it. Pass moves
 * the time first, then takes the alarms that have come due off the list and rings them.
 */
namespace LittlePizzeria.Playtest;

/// <summary>Real time that stands still until it is moved, so that a busy machine times out no request.</summary>
public sealed class TestCalendar : TimeProvider
{
    public static readonly DateTimeOffset Start = new(2030, 5, 17, 9, 30, 0, TimeSpan.Zero);

    private readonly List<Alarm> _alarms = [];
    private DateTimeOffset _now = Start;

    public override DateTimeOffset GetUtcNow() => _now;

    /// <summary>It rings once, whatever the period.</summary>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        _alarms.Add(alarm);
        return alarm;
    }

    public void Pass(double seconds)
    {
        _now = _now.AddSeconds(seconds);
        // FindAll makes a new list, so Dispose may remove from _alarms during the loop. Alarms
        // ring in the order they were added, and each callback already sees the full new time. A
        // null Due compares as false and stays silent.
        foreach (var alarm in _alarms.FindAll(alarm => alarm.Due <= _now))
        {
            alarm.Dispose();
            alarm.Ring();
        }
    }

    private sealed class Alarm(TestCalendar calendar, Action ring) : ITimer
    {
        public Action Ring => ring;
        public DateTimeOffset? Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // Counts from the calendar's present time: set at 09:30:00, a due time of 10 s gives
            // 09:30:10, which Pass(10) just reaches.
            Due = dueTime == Timeout.InfiniteTimeSpan ? null : calendar._now + dueTime;
            return true;
        }

        public void Dispose() => calendar._alarms.Remove(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
