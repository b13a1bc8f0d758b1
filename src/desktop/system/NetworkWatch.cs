using System.Net.NetworkInformation;

namespace LittlePizzeria.Desktop;

/// <summary>Whether there is a network. Listing its adapters can outlast a frame, so it is done aside.</summary>
internal sealed class NetworkWatch
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(3);

    private volatile bool _isAvailable = NetworkInterface.GetIsNetworkAvailable();

    public NetworkWatch() => Task.Run(WatchAsync);

    public bool IsAvailable => _isAvailable;

    private async Task WatchAsync()
    {
        using var timer = new PeriodicTimer(Interval);
        while (await timer.WaitForNextTickAsync())
            _isAvailable = NetworkInterface.GetIsNetworkAvailable();
    }
}
