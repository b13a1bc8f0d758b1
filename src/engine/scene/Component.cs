namespace LittlePizzeria.Engine;

/// <summary>A piece of behaviour or look on a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    private bool _isCreated;
    private bool _isStarted;
    private CancellationTokenSource? _whileRunning;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is live.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component's object is destroyed.</summary>
    public CancellationToken Lifetime => SceneObject.Lifetime;

    /// <summary>Cancelled when the component is disabled, or its object is hidden or destroyed.</summary>
    public CancellationToken WhileRunning => IsRunning ? (_whileRunning ??= new()).Token : new(canceled: true);

    /// <summary>Shows or hides the component's object.</summary>
    public virtual void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    /// <summary>Removes this component alone; its object stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        SceneObject.Remove(this);
        OnRemoved();
        if (_isCreated)
            Log.Guard(static component => component.OnDestroy(), this);
    }

    /// <summary>Once, when the object first becomes live; injection has happened by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first frame in which the component runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>A screen has opened at another width, while this component ran.</summary>
    protected internal virtual void OnScreenChanged() { }

    /// <summary>The object is in a scene, shown or not.</summary>
    internal virtual void OnPlaced() { }

    internal virtual void OnRemoved() { }

    internal void Start()
    {
        Runtime.Current.Starting.Remove(this);
        _isStarted = true;
        OnStart();
    }

    internal void Refresh()
    {
        var isLive = SceneObject is { IsLive: true } && !IsDestroyed;
        if (isLive && !_isCreated)
        {
            _isCreated = true;
            Log.Guard(static component => component.OnCreate(), this);
            Refresh();
        }
        else if (isLive && IsEnabled)
        {
            if (!IsRunning)
                Join(Runtime.Current);
        }
        else if (IsRunning)
        {
            Leave(Runtime.Current);
        }
    }

    private void Join(Runtime runtime)
    {
        IsRunning = true;
        if (!_isStarted)
            runtime.Starting.Add(this);
        if (this is ITickable tickable)
            runtime.Tickables.Add(tickable);
        if (this is ILateTickable lateTickable)
            runtime.LateTickables.Add(lateTickable);
        Log.Guard(static component => component.OnEnable(), this);
    }

    private void Leave(Runtime runtime)
    {
        IsRunning = false;
        if (!_isStarted)
            runtime.Starting.Remove(this);
        if (this is ITickable tickable)
            runtime.Tickables.Remove(tickable);
        if (this is ILateTickable lateTickable)
            runtime.LateTickables.Remove(lateTickable);
        Interlocked.Exchange(ref _whileRunning, null)?.Cancel();
        Log.Guard(static component => component.OnDisable(), this);
    }
}
