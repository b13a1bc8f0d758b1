namespace LittlePizzeria.App;

public sealed record AnalyticsSettings
{
    private static readonly AnalyticsSettings Defaults = new();

    public string? Address { get; init; }
    public string? Token { get; init; }
    public string? CommonToken { get; init; }
    public bool DuplicateEvents { get; init; }
    public bool Sandbox { get; init; } = true;

    /// <summary>Seconds before each upload.</summary>
    public int SendDelay { get; init; } = 10;

    public int MaxSyncEvents { get; init; } = 100;

    internal static AnalyticsSettings Read(SettingsReader reader) => new()
    {
        Address = reader.WebAddress(nameof(Address)),
        Token = reader.Text(nameof(Token)),
        CommonToken = reader.Text(nameof(CommonToken)),
        DuplicateEvents = reader.Flag(nameof(DuplicateEvents)) ?? Defaults.DuplicateEvents,
        Sandbox = reader.Flag(nameof(Sandbox)) ?? Defaults.Sandbox,
        SendDelay = reader.Count(nameof(SendDelay)) ?? Defaults.SendDelay,
        MaxSyncEvents = reader.Count(nameof(MaxSyncEvents)) ?? Defaults.MaxSyncEvents,
    };
}
