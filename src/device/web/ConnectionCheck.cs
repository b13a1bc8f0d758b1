namespace ZeltoCore.Utils.InternetConnection;

/// <summary>How an <see cref="InternetChecker"/> finds out.</summary>
/// <param name="IsAllowed">False for a game that has nowhere to go: it counts as offline, and asks nobody.</param>
/// <param name="Url">Answers 200 while the internet can be used. Without it the device's word is taken.</param>
public sealed record ConnectionCheck(bool IsAllowed, string? Url)
{
    public static ConnectionCheck AlwaysOffline { get; } = new(IsAllowed: false, Url: null);

    public static ConnectionCheck At(string? url) => new(IsAllowed: true, url);
}
