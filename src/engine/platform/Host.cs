namespace LittlePizzeria.Engine;

/// <summary>The machine, as the game sees it.</summary>
public static class Host
{
    private static readonly RunLocal<string?> StoreAddress = new(() => null);

    public static string DataFolder => Runtime.Current.Platform.DataFolder;
    public static string TemporaryFolder => Runtime.Current.Platform.TemporaryFolder;
    public static IDevice Device => Runtime.Current.Platform.Device;
    public static IAppStore AppStore => Runtime.Current.Platform.AppStore;

    /// <summary>The web page that stands in for every "market:" address.</summary>
    public static string? StorePage
    {
        get => StoreAddress.Value;
        set => StoreAddress.Value = value;
    }

    public static IAndroid Android =>
        Runtime.Current.Platform.Android ?? throw new NotSupportedException("This host answers no Android calls.");

    /// <summary>Opens a web page or a mail. Any other kind of address could start a program, and is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (url.StartsWith("market:", StringComparison.OrdinalIgnoreCase))
            url = StorePage ?? url;

        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            Device.Open(address);
        else
            Log.Warning($"Only http, https and mailto addresses are opened, not {url}");
    }
}
