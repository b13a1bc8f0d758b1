namespace LittlePizzeria.Engine;

/// <summary>
/// A change over time. It starts by itself in the frame's tween step, and reads its starting value only then.
/// It ends with the object that owns it.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly SceneObject? _owner;
    private Action? _onStart, _onUpdate, _onComplete;
    private TaskCompletionSource? _ended;
    private Ease _ease;
    private float _delay;
    private float _elapsed;
    private int _loops = 1;
    private int _loop;
    private bool _isYoyo;
    private bool _isStarted;

    protected Tween(SceneObject? owner, float duration, Ease ease = Ease.OutQuad)
    {
        (_owner, Duration, _ease) = (owner, duration, ease);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; protected set; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    public static Tween Value(SceneObject? owner, Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween<float>(owner, duration, get, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween Value(SceneObject? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new ValueTween<Vector2>(owner, duration, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    public Tween Eased(Ease ease) => With(() => _ease = ease);

    public Tween Delayed(float seconds) => With(() => _delay = seconds);

    /// <param name="yoyo">Every second loop runs backwards. Not for sequences.</param>
    public Tween Looped(int loops, bool yoyo = false) => With(() => (_loops, _isYoyo) = (loops, yoyo));

    public Tween OnStart(Action action) => With(() => _onStart += action);

    public Tween OnUpdate(Action action) => With(() => _onUpdate += action);

    public Tween OnComplete(Action action) => With(() => _onComplete += action);

    /// <summary>
    /// Stops it where it stands. Its completion callback does not run; a flow that awaits it goes on.
    /// </summary>
    public void Kill()
    {
        if (Stop())
            _ended?.TrySetResult();
    }

    /// <summary>
    /// Ends when the tween does; one without duration takes effect at once. Cancelling the token, or destroying the
    /// owner, kills the tween and cancels the wait.
    /// </summary>
    public async Task WaitAsync(CancellationToken token = default)
    {
        if (IsActive && TotalDuration == 0 && !token.IsCancellationRequested)
            Advance();
        if (!IsActive)
            return;

        _ended ??= new TaskCompletionSource();
        using var cancellation = token.Register(Abandon);
        using var destruction = _owner?.Lifetime.Register(Abandon);
        await _ended.Task;
    }

    internal void Advance()
    {
        try
        {
            if (_owner is { IsDestroyed: true })
            {
                Stop();
            }
            else if (Seek(_elapsed += Clock.DeltaTime) && Stop())
            {
                _onComplete?.Invoke();
                _ended?.TrySetResult();
            }
        }
        catch (Exception failure)
        {
            // Left running it would fail in every frame, and the flow that awaits it would never go on.
            Log.Exception(failure);
            Stop();
            _ended?.TrySetResult();
        }
    }

    /// <summary>Hands the tween's clock to a sequence.</summary>
    internal void Adopt() => Runtime.Current.Tweens.Remove(this);

    internal void NotifyCompleted() => _onComplete?.Invoke();

    /// <summary>Readies it for the next loop of the sequence that holds it.</summary>
    internal virtual void Rewind() => _loop = 0;

    /// <returns>Whether the tween has reached its end.</returns>
    internal bool Seek(float time)
    {
        // A sum of frames falls a hair short of the round time that it stands for.
        var isDone = time >= TotalDuration - 1e-5f;
        if (time < _delay && !isDone)
            return false;

        if (!_isStarted)
        {
            _isStarted = true;
            Begin();
            _onStart?.Invoke();
        }

        var loops = isDone || Duration == 0 ? Math.Max(_loops, 1) : (time - _delay) / Duration;
        var loop = isDone ? (int)loops - 1 : (int)loops;
        for (; _loop < loop && IsActive; _loop++)
            Restart();

        var t = loops - loop;
        if (IsActive)
            Apply(_ease.Apply(_isYoyo && loop % 2 == 1 ? 1 - t : t));
        _onUpdate?.Invoke();
        return isDone;
    }

    protected virtual void Begin() { }

    protected virtual void Restart() { }

    protected abstract void Apply(float t);

    private Tween With(Action setting)
    {
        setting();
        return this;
    }

    private void Abandon()
    {
        if (Stop())
            _ended?.TrySetCanceled();
    }

    private bool Stop()
    {
        if (!IsActive)
            return false;

        IsActive = false;
        Runtime.Current.Tweens.Remove(this);
        return true;
    }
}
