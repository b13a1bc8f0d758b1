namespace ZeltoCore.Utils;

/// <summary>Keeps one signal of each class.</summary>
public sealed class SignalHub
{
    private readonly Dictionary<Type, ISignal> _signals = [];

    /// <summary>The signal is made when it is first asked for.</summary>
    public SType Get<SType>()
        where SType : ISignal, new() => (SType)(_signals.GetValueOrDefault(typeof(SType)) ?? Bind<SType>());

    /// <summary>Reaches only a signal without arguments that the hub already holds.</summary>
    public void AddListenerToHash(string signalHash, Action handler) =>
        (GetSignalByHash(signalHash) as ASignal)?.AddListener(handler);

    public void RemoveListenerFromHash(string signalHash, Action handler) =>
        (GetSignalByHash(signalHash) as ASignal)?.RemoveListener(handler);

    public ISignal Bind<T>()
        where T : ISignal, new()
    {
        if (!_signals.TryGetValue(typeof(T), out var signal))
            return _signals[typeof(T)] = new T();

        Log.Error($"Signal already registered for type {typeof(T)}");
        return signal;
    }

    private ISignal? GetSignalByHash(string signalHash) =>
        _signals.Values.FirstOrDefault(each => each.Hash == signalHash);
}
