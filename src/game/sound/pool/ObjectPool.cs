/*
 * Reuses objects instead of making new ones. Get takes an idle object or calls the create
 * function, and Release puts the object back on the idle stack or, when that is full, hands it to
 * the destroy callback. PizzaSoundService draws its audio sources from such a pool. There is no
 * locking, so calls from several threads need their own.
 */
namespace ZeltoSoft.RadarIzev.Utils;

/// <summary>A pool driven by callbacks, which keeps a limited number of idle objects.</summary>
public sealed class ObjectPool<T> : IObjectPool<T>, IDisposable
    where T : class
{
    private readonly Stack<T> _idle;
    private readonly Func<T> _createFunc;
    private readonly Action<T>? _actionOnGet;
    private readonly Action<T>? _actionOnRelease;
    private readonly Action<T>? _actionOnDestroy;
    private readonly bool _collectionCheck;
    private readonly int _maxSize;

    public ObjectPool(
        Func<T> createFunc,
        Action<T>? actionOnGet = null,
        Action<T>? actionOnRelease = null,
        Action<T>? actionOnDestroy = null,
        bool collectionCheck = true,
        int defaultCapacity = 10,
        int maxSize = 10000)
    {
        ArgumentNullException.ThrowIfNull(createFunc);
        if (maxSize <= 0)
            throw new ArgumentException("Max Size must be greater than 0", nameof(maxSize));

        // The capacity only sizes the stack; no object is made until the first Get.
        _idle = new Stack<T>(defaultCapacity);
        (_createFunc, _collectionCheck, _maxSize) = (createFunc, collectionCheck, maxSize);
        (_actionOnGet, _actionOnRelease, _actionOnDestroy) = (actionOnGet, actionOnRelease, actionOnDestroy);
    }

    /// <summary>Made since the pool was made or last cleared.</summary>
    public int CountAll { get; private set; }

    public int CountActive => CountAll - CountInactive;
    public int CountInactive => _idle.Count;

    public T Get()
    {
        // The object released last is lent out first.
        if (!_idle.TryPop(out var element))
        {
            element = _createFunc();
            CountAll++;
        }

        _actionOnGet?.Invoke(element);
        return element;
    }

    public PooledObject<T> Get(out T v) => new(v = Get(), this);

    public void Release(T element)
    {
        // Checked before any callback, so a double release throws and leaves the pool unchanged.
        // With the check off, the object would be on the stack twice and could be lent to two
        // users. The search goes through the idle objects one by one.
        if (_collectionCheck && IsIdle(element))
        {
            throw new InvalidOperationException(
                "Trying to release an object that has already been released to the pool.");
        }

        _actionOnRelease?.Invoke(element);
        // With a maximum of 2 and two idle objects, a third released one is not kept: it goes to
        // the destroy callback, if there is one.
        if (CountInactive < _maxSize)
            _idle.Push(element);
        else
            _actionOnDestroy?.Invoke(element);
    }

    public void Clear()
    {
        // Reaches only the idle objects; those still lent out are not tracked here and get no
        // callback.
        foreach (var element in _idle)
            _actionOnDestroy?.Invoke(element);
        _idle.Clear();
        CountAll = 0;
    }

    public void Dispose() => Clear();

    private bool IsIdle(T element)
    {
        foreach (var idle in _idle)
        {
            if (ReferenceEquals(idle, element))
                return true;
        }

        return false;
    }
}
