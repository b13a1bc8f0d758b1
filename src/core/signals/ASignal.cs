namespace ZeltoCore.Utils;

/// <summary>A signal is a class of its own, derived from one of these. Handlers run in the order added.</summary>
public abstract class ASignal : ABaseSignal
{
    private Action? _callback;

    public void AddListener(Action handler) => _callback += handler;

    public void RemoveListener(Action handler) => _callback -= handler;

    public void Dispatch() => _callback?.Invoke();
}

public abstract class ASignal<T> : ABaseSignal
{
    private Action<T>? _callback;

    public void AddListener(Action<T> handler) => _callback += handler;

    public void RemoveListener(Action<T> handler) => _callback -= handler;

    public void Dispatch(T argument) => _callback?.Invoke(argument);
}

public abstract class ASignal<T, U> : ABaseSignal
{
    private Action<T, U>? _callback;

    public void AddListener(Action<T, U> handler) => _callback += handler;

    public void RemoveListener(Action<T, U> handler) => _callback -= handler;

    public void Dispatch(T first, U second) => _callback?.Invoke(first, second);
}

public abstract class ASignal<T, U, V> : ABaseSignal
{
    private Action<T, U, V>? _callback;

    public void AddListener(Action<T, U, V> handler) => _callback += handler;

    public void RemoveListener(Action<T, U, V> handler) => _callback -= handler;

    public void Dispatch(T first, U second, V third) => _callback?.Invoke(first, second, third);
}

public abstract class ASignal<T, U, V, W> : ABaseSignal
{
    private Action<T, U, V, W>? _callback;

    public void AddListener(Action<T, U, V, W> handler) => _callback += handler;

    public void RemoveListener(Action<T, U, V, W> handler) => _callback -= handler;

    public void Dispatch(T first, U second, V third, W fourth) => _callback?.Invoke(first, second, third, fourth);
}
