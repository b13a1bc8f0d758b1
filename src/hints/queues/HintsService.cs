/*
 * Collects hint actions into steps and hands them over as a queue. Enqueue opens a new step, With
 * adds to the first, and BuildQueue passes the steps on and starts afresh, so callers of one
 * service share the steps not yet built.
 */
using ZeltoCore.Utils.Threading;
using ZeltoSoft.Core.Pooling;
using ZeltoSoft.Hints.HintActions;
using ZeltoSoft.Hints.Models;

namespace ZeltoSoft;

public class HintsService(IResolver resolver, IMemoryPool<HintsStepModel> stepsPool, HintsModel model)
    : Disposable, IHintsService
{
    private readonly List<HintsStepModel> _steps = [];

    public HintsModel HintsModel => model;

    public IHintsService Enqueue<T>(Action<T>? config = null)
        where T : IHintAction => Add(config, _steps.Count);

    public IHintsService With<T>(Action<T>? config = null)
        where T : IHintAction => Add(config, 0);

    public HintsQueueModel BuildQueue(bool disposeAfterExecution = true)
    {
        // The queue gets a copy of the list, as the next line empties this one.
        var queue = new HintsQueueModel(stepsPool, [.. _steps], disposeAfterExecution);
        _steps.Clear();
        return queue;
    }

    public override void Dispose()
    {
        base.Dispose();
        // These are the steps that no queue has taken; a queue gives back its own.
        _steps.ForEach(stepsPool.Despawn);
    }

    private HintsService Add<T>(Action<T>? config, int step)
        where T : IHintAction
    {
        var action = resolver.Resolve<T>();
        config?.Invoke(action);
        // True for Enqueue, and for With when there is no step yet.
        if (step == _steps.Count)
            _steps.Add(stepsPool.Spawn());
        _steps[step].Actions.Add(action);
        return this;
    }
}
