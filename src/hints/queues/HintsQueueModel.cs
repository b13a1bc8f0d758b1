using ZeltoCore.Utils.Threading;
using ZeltoSoft.Core.Pooling;

namespace ZeltoSoft.Hints.Models;

/// <summary>Runs its steps one after another, and the actions of one step together.</summary>
public sealed class HintsQueueModel(
    IMemoryPool<HintsStepModel> stepsPool, List<HintsStepModel> steps, bool disposeAfterExecution) : DisposableWithCts
{
    public async Task ExecuteAsync(CancellationToken token)
    {
        // The steps of a disposed queue may already belong to another.
        ThrowIfDisposed();
        foreach (var step in steps)
            await RunAsync(step, token);
        if (disposeAfterExecution)
            Dispose();
    }

    public override void Dispose()
    {
        base.Dispose();
        steps.ForEach(stepsPool.Despawn);
    }

    private static async Task RunAsync(HintsStepModel step, CancellationToken token)
    {
        // A failure leaves the step's other actions running: only a step that completes stops what it left behind.
        using var source = CancellationTokenSource.CreateLinkedTokenSource(token);
        var running = step.Actions.ConvertAll(action => action.ExecuteAsync(source.Token));
        while (running.Count > 0)
        {
            var ended = await Task.WhenAny(running);
            running.Remove(ended);
            await ended;
        }

        source.Cancel();
    }
}
