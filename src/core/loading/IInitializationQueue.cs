namespace ZeltoSoft.Core.Initialization;

public interface IInitializationQueue
{
    /// <summary>Work that is started and left to run.</summary>
    void EnqueueFiredTask(Func<Task> task);

    void Enqueue(Func<Task> task);

    void Enqueue(Action action);
}
