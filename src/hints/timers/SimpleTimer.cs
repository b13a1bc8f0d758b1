namespace ZeltoSoft;

public enum TimerMode
{
    Single,
    Auto,
}

/// <summary>Raises <see cref="Elapsed"/> after an interval of game time, once or again and again.</summary>
public class SimpleTimer : IDisposable
{
    private TimerMode _mode = TimerMode.Auto;
    private Tween? _sequence;

    public event Action? Elapsed;

    /// <summary>Seconds.</summary>
    public float Interval { get; set => field = Math.Max(value, 0); }

    public bool IsActive { get; set; } = true;
    public bool IsReady { get; set; }

    /// <summary>Counts from zero, unless the timer has been deactivated.</summary>
    public void Start()
    {
        if (!IsActive)
            return;
        if (Interval <= 0)
            throw new InvalidOperationException("The interval must be greater then zero");

        Stop();
        _sequence = new Sequence(owner: null)
            .AppendCallback(() => IsReady = false)
            .AppendInterval(Interval)
            .AppendCallback(() => IsReady = true)
            .AppendCallback(() => Elapsed?.Invoke())
            .Looped(GetLoopsCount());
    }

    public void Stop() => _sequence?.Kill();

    public void ActivateTimer()
    {
        IsActive = true;
        Start();
    }

    public void DeactivateTimer()
    {
        IsActive = false;
        Stop();
    }

    /// <summary>Holds from the next start.</summary>
    public void SetMode(TimerMode mode) => _mode = mode;

    public int GetLoopsCount() => _mode == TimerMode.Auto ? Tween.Forever : 1;

    public void Dispose()
    {
        Stop();
        Elapsed = null;
    }
}
