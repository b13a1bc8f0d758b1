/*
 * Answers the app's questions about its device from settable values, and lists the addresses it is
 * asked to open instead of opening them.
 */
namespace LittlePizzeria.Playtest;

public sealed class TestDevice : IDevice
{
    public string Language { get; set; } = "en";

    public DeviceInfo Info { get; set; } = new()
    {
        AppId = "little-pizzeria",
        AppVersion = "1.0.0",
        Model = "Test-Bench",
        Kind = DeviceKind.Desktop,
        System = SystemKind.Linux,
        SystemDescription = "Test OS 7",
        SystemVersion = "7",
        CountryCode = "NL",
    };

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public List<string> OpenedUrls { get; } = [];
    public bool KeepsAwake { get; set; }
    public int TargetFrameRate { get; set; }

    public void Vibrate(float seconds, float intensity, float sharpness) { }

    /// <summary>
    /// AbsoluteUri is the escaped form, so a space in a path is listed as %20.
    /// </summary>
    public void Open(Uri address) => OpenedUrls.Add(address.AbsoluteUri);
}
