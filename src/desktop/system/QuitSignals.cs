using System.Runtime.InteropServices;

namespace LittlePizzeria.Desktop;

/// <summary>
/// Turns Ctrl+C and its kin into a request, so that the game leaves through its loop and saves on the way.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Raise));
    }

    public bool IsRaised => _isRaised;

    public void Dispose() => Array.ForEach(_registrations, static registration => registration.Dispose());

    // A second signal is left to kill the process: the loop has evidently not heard the first.
    private void Raise(PosixSignalContext signal) => (signal.Cancel, _isRaised) = (!_isRaised, true);
}
