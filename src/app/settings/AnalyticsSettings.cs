/*
 * Carries the analytics options from the settings file to the library's `AnalyticsConfig`. `Read`
 * fills the record from a `SettingsReader`, and `ToConfig` copies it into a new config under the
 * library's own names.
 */
using Pizza.Runtime.Analytics;

namespace LittlePizzeria.App;

public sealed record AnalyticsSettings
{
    /// <summary>
    /// An untouched config, read only for its values, so that the fallbacks follow the library's.
    /// </summary>
    private static readonly AnalyticsConfig Defaults = new();

    public string? Address { get; init; }
    public string? Token { get; init; }
    public string? CommonToken { get; init; }
    public bool DuplicateEvents { get; init; }
    public bool Sandbox { get; init; } = Defaults.IsSandbox;

    /// <summary>Seconds before each upload.</summary>
    public int SendDelay { get; init; } = Defaults.Delay;

    public int MaxSyncEvents { get; init; } = Defaults.MaxSyncEvents;

    internal AnalyticsConfig ToConfig() => new()
    {
        Address = Address,
        Token = Token,
        CommonRizuDideToken = CommonToken,
        DuplicateEventsToCommonRizuDide = DuplicateEvents,
        IsSandbox = Sandbox,
        Delay = SendDelay,
        MaxSyncEvents = MaxSyncEvents,
    };

    /// <summary>
    /// The keys are the properties' names, so renaming a property renames its setting. Only null
    /// falls back to a default: a flag read as false stays false even where the default is true.
    /// </summary>
    internal static AnalyticsSettings Read(SettingsReader reader) => new()
    {
        Address = reader.WebAddress(nameof(Address)),
        Token = reader.Text(nameof(Token)),
        CommonToken = reader.Text(nameof(CommonToken)),
        DuplicateEvents = reader.Flag(nameof(DuplicateEvents)) ?? Defaults.DuplicateEventsToCommonRizuDide,
        Sandbox = reader.Flag(nameof(Sandbox)) ?? Defaults.IsSandbox,
        SendDelay = reader.Count(nameof(SendDelay)) ?? Defaults.Delay,
        MaxSyncEvents = reader.Count(nameof(MaxSyncEvents)) ?? Defaults.MaxSyncEvents,
    };
}
