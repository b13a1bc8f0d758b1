using ZeltoCore.Utils.InternetConnection;

namespace LittlePizzeria.App;

/// <summary>What a publisher may set (docs/settings.md). With no address set the game opens no connection.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    public static Settings None { get; } = new();

    public string? ConnectionCheckUrl { get; init; }
    public string? RateBonusUrl { get; init; }
    public string? SupportEmail { get; init; }
    public LinkSettings Links { get; init; } = new();
    public BackendSettings? Backend { get; init; }
    public AnalyticsSettings Analytics { get; init; } = new();

    public ConnectionCheck ConnectionCheck =>
        (ConnectionCheckUrl ?? RateBonusUrl ?? SupportEmail ?? Links.Privacy ?? Links.Terms ?? Links.Store
            ?? Backend?.Url) == null
            ? ConnectionCheck.AlwaysOffline
            : ConnectionCheck.At(ConnectionCheckUrl);

    /// <summary>Reads the file given, which must exist, or else the data folder's, which need not.</summary>
    /// <exception cref="SettingsException">The file, or a setting in it, is of no use.</exception>
    public static Settings Load(string dataFolder, string? file)
    {
        var path = file ?? Path.Combine(dataFolder, FileName);
        return file == null && !File.Exists(path) ? None : SettingsReader.ReadFile(path, Read);
    }

    private static Settings Read(SettingsReader reader) => new()
    {
        ConnectionCheckUrl = reader.WebAddress(nameof(ConnectionCheckUrl)),
        RateBonusUrl = reader.WebAddress(nameof(RateBonusUrl)),
        SupportEmail = reader.MailAddress(nameof(SupportEmail)),
        Links = reader.Section(nameof(Links), LinkSettings.Read) ?? new(),
        Backend = reader.Section(nameof(Backend), BackendSettings.Read),
        Analytics = reader.Section(nameof(Analytics), AnalyticsSettings.Read) ?? new(),
    };
}
