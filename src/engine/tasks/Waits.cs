/*
 * Holds suspended flows in three collections. ResumeDue checks the conditions and then resumes the
 * flows whose frame has come; ResumeEndOfFrame serves the third group. A condition leaves the
 * roster through its own Check.
 */
namespace LittlePizzeria.Engine;

/// <summary>The flows that are waiting for a frame, a time or a condition.</summary>
internal sealed class Waits
{
    private readonly Roster<Condition> _conditions = new();
    private readonly Queue<(int Frame, Action Resume)> _nextFrame = new();
    private readonly Queue<Action> _endOfFrame = new();

    public Task Add(Func<bool> isMet, CancellationToken token)
    {
        var condition = new Condition(_conditions, isMet, token);
        _conditions.Add(condition);
        return condition.Task;
    }

    public void Add(Action continuation, bool isEndOfFrame)
    {
        if (isEndOfFrame)
            _endOfFrame.Enqueue(continuation);
        else
            _nextFrame.Enqueue((Clock.Frame + 1, continuation));
    }

    public void ResumeDue()
    {
        _conditions.Run(static condition => condition.Check());
        while (_nextFrame.TryPeek(out var next) && next.Frame <= Clock.Frame)
            _nextFrame.Dequeue().Resume();
    }

    public void ResumeEndOfFrame()
    {
        // Counted beforehand, so a flow that queues itself again waits for the next call.
        for (var count = _endOfFrame.Count; count > 0; count--)
            _endOfFrame.Dequeue()();
    }

    private sealed class Condition : TaskCompletionSource
    {
        private readonly Roster<Condition> _roster;
        private readonly Func<bool> _isMet;
        private readonly CancellationTokenRegistration _cancellation;

        public Condition(Roster<Condition> roster, Func<bool> isMet, CancellationToken token)
        {
            (_roster, _isMet) = (roster, isMet);
            // An already cancelled token runs this at once; the next Check then clears the entry
            // away.
            _cancellation = token.Register(() => TrySetCanceled(token));
        }

        public void Check()
        {
            try
            {
                // A cancelled task skips its condition and falls through to the cleanup, where
                // TrySetResult changes nothing.
                if (!Task.IsCompleted && !_isMet())
                    return;
                TrySetResult();
            }
            catch (Exception failure)
            {
                TrySetException(failure);
            }

            _cancellation.Dispose();
            _roster.Remove(this);
        }
    }
}
