namespace Pizza.Runtime.ABTest;

/// <summary>A value that tells of its changes.</summary>
public sealed class Watched<T>(T initial)
{
    public event Action<T>? Changed;

    public T Value { get; private set; } = initial;

    internal void Set(T value)
    {
        Value = value;
        Changed?.Invoke(value);
    }
}
