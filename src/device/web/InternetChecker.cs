namespace ZeltoCore.Utils.InternetConnection;

/// <summary>Tells whether the internet can be used right now, and lets a flow wait until it can.</summary>
public class InternetChecker
{
    /// <summary>Seconds of real time that a probe may take.</summary>
    private const int TimeOut = 1;

    /// <summary>Seconds of game time between the probes of a wait.</summary>
    private const float Delay = 10;

    private static readonly RunLocal<ConnectionCheck> Check = new(() => ConnectionCheck.AlwaysOffline);

    private Task _waiting = Task.CompletedTask;

    /// <summary>Holds for every checker of the run.</summary>
    public static void Configure(ConnectionCheck check) => Check.Value = check;

    public bool IsNetworkReachable() => Host.Device.Reachability != Reachability.NotReachable;

    public bool IsLocalAreaNetwork() => Host.Device.Reachability == Reachability.LocalNetwork;

    public async Task<bool> CheckConnectionAsync()
    {
        if (!Check.Value.IsAllowed || !IsNetworkReachable())
            return false;
        if (Check.Value.Url is not { } url)
            return true;

        using var probe = new WebRequest(HttpMethod.Get, url) { TimeOut = TimeSpan.FromSeconds(TimeOut) };
        await probe.SendAsync();
        return probe is { Error: null, Status: 200 };
    }

    /// <summary>All who wait on one checker share its probes.</summary>
    public Task AwaitConnectionAsync() => _waiting.IsCompleted ? _waiting = ProbeUntilOnlineAsync() : _waiting;

    private async Task ProbeUntilOnlineAsync()
    {
        while (!await CheckConnectionAsync())
            await Wait.Seconds(Delay);
    }
}
