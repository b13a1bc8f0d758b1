/*
 * Raises OnCountedEvent when the calls to Increment reach Capacity: with 4, on the fourth and the
 * eighth.
 */
using ZeltoSoft.Hints.Config;

namespace ZeltoSoft.Hints.Models;

/// <summary>Counts clicks, and starts again each time that they reach its capacity.</summary>
public sealed class ClickCounterModel(HintsConfig config)
{
    public event Action? OnCountedEvent;

    public int Capacity { get; set; } = config.DefaultClicksCapacity;
    public int ClicksCount { get; set; }
    public bool IsCounted { get; set; }

    public void Increment()
    {
        if (++ClicksCount < Capacity)
            return;

        // Zeroed before the event, so a handler already sees a new count, while IsCounted is set
        // only afterwards.
        ClicksCount = 0;
        OnCountedEvent?.Invoke();
        IsCounted = true;
    }

    public void Reset() => (ClicksCount, IsCounted) = (0, false);
}
