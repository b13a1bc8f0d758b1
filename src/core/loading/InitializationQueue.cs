namespace ZeltoSoft.Core.Initialization;

/// <summary>Runs start-up work: the awaited tasks, then the fired ones, then the actions, spread over frames.</summary>
public sealed class InitializationQueue : IInitializationQueue, IInitializationQueueExecutor
{
    private const int FramesAfterAction = 2;

    private readonly Queue<Func<Task>> _firedTaskQueue = new();
    private readonly Queue<Func<Task>> _taskQueue = new();
    private readonly Queue<Action> _actionQueue = new();

    public void EnqueueFiredTask(Func<Task> task) => _firedTaskQueue.Enqueue(task);

    public void Enqueue(Func<Task> task) => _taskQueue.Enqueue(task);

    public void Enqueue(Action action) => _actionQueue.Enqueue(action);

    /// <summary>Work that joins a phase after it has begun waits for the next call.</summary>
    public async Task Execute()
    {
        for (var left = _taskQueue.Count; left > 0; left--)
            await _taskQueue.Dequeue()();
        for (var left = _firedTaskQueue.Count; left > 0; left--)
            _firedTaskQueue.Dequeue()().Forget();
        for (var left = _actionQueue.Count; left > 0; left--)
        {
            _actionQueue.Dequeue()();
            await Wait.Frames(FramesAfterAction);
        }
    }
}
