using ZeltoSoft.Hints.HintActions;
using ZeltoSoft.Hints.Models;

namespace ZeltoSoft;

/// <summary>Builds queues of hint actions.</summary>
public interface IHintsService
{
    /// <summary>Adds a step with a new action.</summary>
    IHintsService Enqueue<T>(Action<T>? config = null)
        where T : IHintAction;

    /// <summary>Adds a new action to the first step, however many steps there are.</summary>
    IHintsService With<T>(Action<T>? config = null)
        where T : IHintAction;

    /// <param name="disposeAfterExecution">False makes a queue that can run again, and that its owner disposes.</param>
    HintsQueueModel BuildQueue(bool disposeAfterExecution = true);
}
