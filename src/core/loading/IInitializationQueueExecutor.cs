/*
 * Runs queued start-up work, apart from the interface that enqueues it.
 */
namespace ZeltoSoft.Core.Initialization;

public interface IInitializationQueueExecutor
{
    Task Execute();
}
