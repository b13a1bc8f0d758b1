/*
 * Places steps on a timeline by their start times and plays them by seeking each child to the
 * sequence's time less its start. Append and Join differ only in that start, and _lastStart
 * remembers it for the next Join.
 */
namespace LittlePizzeria.Engine;

/// <summary>Tweens, pauses and calls, one after another or side by side.</summary>
public sealed class Sequence(SceneObject? owner) : Tween(owner, 0, Ease.Linear)
{
    private readonly List<Step> _steps = [];
    private float _lastStart;

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action)
    {
        _steps.Add(new Step(_lastStart = Duration, null, action));
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    protected override void Restart()
    {
        // Steps not yet done are run to the end before their marks are cleared, or they would be
        // lost.
        Apply(1);
        RewindSteps();
    }

    protected override void Apply(float t)
    {
        var time = t * Duration;
        foreach (var step in _steps)
        {
            // IsActive is asked for each step, since a completion may end the sequence. A callback
            // has no tween and completes once its start is reached.
            if (!IsActive || step.IsDone || time < step.Start || step.Tween?.Seek(time - step.Start) == false)
                continue;

            step.IsDone = true;
            step.Completed();
        }
    }

    private void RewindSteps()
    {
        foreach (var step in _steps)
        {
            step.IsDone = false;
            step.Tween?.Rewind();
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.Adopt();
        _steps.Add(new Step(_lastStart = start, tween, tween.NotifyCompleted));
        // A joined tween may be the shorter: 0.5 s beside 2 s leaves 2.
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private sealed record Step(float Start, Tween? Tween, Action Completed)
    {
        public bool IsDone { get; set; }
    }
}
