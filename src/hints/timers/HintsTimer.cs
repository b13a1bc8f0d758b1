/*
 * Sets a SimpleTimer's interval, in seconds, at construction.
 */
namespace ZeltoSoft;

public sealed class HintsTimer : SimpleTimer
{
    public HintsTimer(float inactivityInterval) => Interval = inactivityInterval;
}
