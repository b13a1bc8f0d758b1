namespace ZeltoCore.Utils;

/// <summary>The run's shared <see cref="SignalHub"/>.</summary>
public static class Signals
{
    private static readonly RunLocal<SignalHub> Hub = new(() => new SignalHub());

    public static SType Get<SType>()
        where SType : ISignal, new() => Hub.Value.Get<SType>();

    public static void AddListenerToHash(string signalHash, Action handler) =>
        Hub.Value.AddListenerToHash(signalHash, handler);

    public static void RemoveListenerFromHash(string signalHash, Action handler) =>
        Hub.Value.RemoveListenerFromHash(signalHash, handler);
}
