/*
 * Keeps idle items on a stack and counts those that are lent. Construct must run first, since it
 * makes the stack, and Initialize then fills it. Derived pools lend the top item through TakeItem,
 * and Despawn pushes it back. After the start, all growing and shrinking goes through Resize,
 * which looks only at the idle items. Subclasses follow an item through the four hooks.
 */
using ZeltoSoft.Core.Factories;

namespace ZeltoSoft.Core.Pooling;

/// <summary>A pool that gets its factory and settings from a scope, and is filled when the scope starts.</summary>
public class MemoryPoolBase<TContract> : IMemoryPool, IInitializable, IDisposable
    where TContract : class
{
    private Stack<TContract> _inactiveItems = null!;
    private IFactory<TContract> _factory = null!;
    private MemoryPoolSettings _settings = null!;

    public int NumTotal => NumInactive + NumActive;
    public int NumActive { get; private set; }
    public int NumInactive => _inactiveItems.Count;
    public Type ItemType => typeof(TContract);

    /// <summary>In the order in which they will be handed out.</summary>
    public IEnumerable<TContract> InactiveItems => _inactiveItems;

    [Inject]
    public void Construct(IFactory<TContract> factory, MemoryPoolSettings settings) =>
        (_factory, _settings, _inactiveItems) = (factory, settings, new Stack<TContract>(settings.InitialSize));

    public void Initialize()
    {
        for (var i = 0; i < _settings.InitialSize; i++)
            _inactiveItems.Push(AllocNew());
    }

    public void Resize(int desiredPoolSize)
    {
        // Comes before the check for a fixed size, so a fixed pool accepts its present idle count
        // and refuses any other. Clear therefore throws on it unless nothing is idle.
        if (desiredPoolSize == NumInactive)
            return;

        if (_settings.ExpandMethod == PoolExpandMethods.Disabled)
        {
            throw new PoolExceededFixedSizeException(
                $"Pool factory '{GetType()}' attempted resize but pool set to fixed size of '{NumInactive}'!");
        }

        // ShrinkBy(5) with three idle items asks for -2 and ends here, with none destroyed.
        ArgumentOutOfRangeException.ThrowIfNegative(desiredPoolSize);
        while (NumInactive > desiredPoolSize)
            OnDestroyed(_inactiveItems.Pop());
        while (NumInactive < desiredPoolSize)
            _inactiveItems.Push(AllocNew());
    }

    public void Clear() => Resize(0);

    public void ExpandBy(int numToAdd) => Resize(NumInactive + numToAdd);

    public void ShrinkBy(int numToRemove) => Resize(NumInactive - numToRemove);

    /// <summary>
    /// An object of another type fails the cast before any count changes.
    /// </summary>
    void IMemoryPool.Despawn(object obj) => Despawn((TContract)obj);

    public void Despawn(TContract item)
    {
        NumActive--;
        _inactiveItems.Push(item);
        OnDespawned(item);
        // The item just returned is on top, so it is the one destroyed. With MaxSize 2 and two
        // idle, it makes three and is popped again.
        if (NumInactive > _settings.MaxSize)
            Resize(_settings.MaxSize);
    }

    /// <summary>The items are left to whatever holds them, and the pool stays usable.</summary>
    public void Dispose() { }

    protected virtual void OnDespawned(TContract item) { }

    protected virtual void OnSpawned(TContract item) { }

    protected virtual void OnCreated(TContract item) { }

    protected virtual void OnDestroyed(TContract item) { }

    protected TContract TakeItem()
    {
        // Growth happens only when nothing is idle, so the Pop below finds an item.
        if (NumInactive == 0)
            ExpandPool();

        var item = _inactiveItems.Pop();
        NumActive++;
        OnSpawned(item);
        return item;
    }

    /// <summary>
    /// Double adds as many as exist: with four lent and none idle it adds four, making eight. An
    /// empty pool adds one.
    /// </summary>
    private void ExpandPool() => ExpandBy(_settings.ExpandMethod switch
    {
        PoolExpandMethods.OneAtATime => 1,
        PoolExpandMethods.Double => Math.Max(NumTotal, 1),
        PoolExpandMethods.Disabled => throw new PoolExceededFixedSizeException(
            $"Pool factory '{GetType()}' exceeded its fixed size of '{NumInactive}'!"),
        _ => throw new ArgumentException(nameof(PoolExpandMethods)),
    });

    private TContract AllocNew()
    {
        try
        {
            var item = _factory.Create();
            OnCreated(item);
            return item;
        }
        catch (Exception failure)
        {
            // Covers failures of the factory and of OnCreated, and keeps the cause as the inner
            // exception. The item is not pushed, but those made earlier in the same call stay.
            throw new InvalidOperationException(
                $"Error during construction of type '{ItemType}' via {GetType()}.Create method!", failure);
        }
    }
}
