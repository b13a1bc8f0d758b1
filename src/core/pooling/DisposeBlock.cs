/*
 * Ties many endings to one Dispose call. The blocks are pooled themselves: Spawn lends one, and
 * Dispose despawns it, which makes the pool's callback run Release. Both lists are borrowed from
 * ListPool on first use and go back after they are unwound. A disposed block may be lent to
 * someone else, so its old owner must not touch it.
 */
using ZeltoSoft.Core.Pooling;
using ZeltoSoft.Core.Pooling.Utils;

namespace ZeltoSoft.Core.Utils;

/// <summary>
/// Collects disposables and pooled objects, and ends them at once: disposables first, the newest first.
/// </summary>
public sealed partial class DisposeBlock : IDisposable
{
    private static readonly RunLocal<StaticMemoryPool<DisposeBlock>> Pool =
        new(() => new(onDespawnedMethod: block => block.Release()));

    private List<IDisposable>? _disposables;
    private List<SpawnedObjectPoolPair>? _objectPoolPairs;

    public static DisposeBlock Spawn() => Pool.Value.Spawn();

    public void Add(IDisposable disposable) =>
        (_disposables ??= ListPool<IDisposable>.Instance.Spawn()).Add(disposable);

    public void AddRange<T>(IEnumerable<T> disposables)
        where T : IDisposable
    {
        foreach (var disposable in disposables)
            Add(disposable);
    }

    /// <summary>
    /// Takes the entry out without disposing it, and does nothing if the block has no list yet.
    /// </summary>
    public void Remove(IDisposable disposable) => _disposables?.Remove(disposable);

    public List<T> SpawnList<T>() => Spawn(ListPool<T>.Instance);

    public List<T> SpawnList<T>(IEnumerable<T> elements)
    {
        var list = SpawnList<T>();
        list.AddRange(elements);
        return list;
    }

    public void Dispose() => Pool.Value.Despawn(this);

    private static void Unwind<T>(ref List<T>? borrowed, Action<T> end)
    {
        if (borrowed == null)
            return;

        // Runs from the end: with A, B and C added, C ends first and A last.
        for (var i = borrowed.Count - 1; i >= 0; i--)
            end(borrowed[i]);
        ListPool<T>.Instance.Despawn(borrowed);
        // The list now belongs to its pool, so the block's next use must borrow another.
        borrowed = null;
    }

    private T Record<T>(IMemoryPool pool, T item)
        where T : class
    {
        (_objectPoolPairs ??= ListPool<SpawnedObjectPoolPair>.Instance.Spawn()).Add(new(pool, item));
        return item;
    }

    private void Release()
    {
        // Disposables go first, while the pooled objects they may use are still lent.
        Unwind(ref _disposables, static disposable => disposable.Dispose());
        Unwind(ref _objectPoolPairs, static pair => pair.Pool.Despawn(pair.Object));
    }

    private readonly record struct SpawnedObjectPoolPair(IMemoryPool Pool, object Object);
}
