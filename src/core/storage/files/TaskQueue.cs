namespace ZeltoCore.Utils.Threading;

/// <summary>Runs work on worker threads, each piece when the one before it has ended, however that ended.</summary>
public sealed class TaskQueue
{
    private readonly Lock _locker = new();

    // Weak, so that an idle queue does not keep the last result alive.
    private readonly WeakReference<Task?> _lastTask = new(null);

    public Task Enqueue(Action action) => Enqueue(() =>
    {
        action();
        return true;
    });

    public Task<T> Enqueue<T>(Func<T> function) => Enqueue<T>(() => Task.FromResult(function()));

    public Task Enqueue(Func<Task> asyncAction) => Enqueue<bool>(async () =>
    {
        await asyncAction();
        return true;
    });

    public Task<T> Enqueue<T>(Func<Task<T>> asyncFunction)
    {
        lock (_locker)
        {
            var previous = _lastTask.TryGetTarget(out var last) ? last : Task.CompletedTask;
            var task = Task.Run(async () =>
            {
                await previous.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                return await asyncFunction();
            });
            _lastTask.SetTarget(task);
            return task;
        }
    }
}
