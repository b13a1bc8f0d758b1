namespace LittlePizzeria.Engine;

/// <summary>Waits in game time. A cancelled wait throws at once, which ends its flow silently.</summary>
public static class Wait
{
    public static Task Seconds(float seconds, CancellationToken token = default)
    {
        // A sum of frames falls a hair short of the round time that it stands for.
        var end = Clock.Time + seconds - 1e-5;
        return Runtime.Current.Waits.Add(() => Clock.Time >= end, token);
    }

    public static Task Frames(int count, CancellationToken token = default)
    {
        var end = Clock.Frame + count;
        return Until(() => Clock.Frame >= end, token);
    }

    /// <summary>Asks now, and then once in every frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        !token.IsCancellationRequested && condition()
            ? Task.CompletedTask
            : Runtime.Current.Waits.Add(condition, token);

    /// <summary>Allocates nothing, so it suits a loop. A cancellation is noticed when the frame comes.</summary>
    public static FrameAwaitable NextFrame(CancellationToken token = default) => new(isEndOfFrame: false, token);

    /// <summary>Like <see cref="NextFrame"/>, but resumes after the late ticks.</summary>
    public static FrameAwaitable EndOfFrame(CancellationToken token = default) => new(isEndOfFrame: true, token);
}
