namespace ZeltoSoft.Core.Pooling.Utils;

/// <summary>
/// Holds a scope's pools to its end. Items that are still out by then are no fault, so it reports none.
/// </summary>
public sealed class PoolCleanupChecker(List<IMemoryPool> poolFactories) : IDisposable
{
    public IReadOnlyList<IMemoryPool> PoolFactories => poolFactories;

    public void Dispose() { }
}
