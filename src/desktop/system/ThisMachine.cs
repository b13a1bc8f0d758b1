using System.Globalization;
using System.Runtime.InteropServices;

namespace LittlePizzeria.Desktop;

internal static class ThisMachine
{
    public static string AppVersion => typeof(ThisMachine).Assembly.GetName().Version!.ToString(3);

    private static SystemKind Kind =>
        OperatingSystem.IsWindows() ? SystemKind.Windows
        : OperatingSystem.IsMacOS() ? SystemKind.MacOS
        : OperatingSystem.IsLinux() ? SystemKind.Linux
        : SystemKind.Unknown;

    // A region such as Latin America has a number in place of two letters, and is no country.
    private static string? CountryCode =>
        CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } region] ? region.ToUpperInvariant() : null;

    /// <summary>The model is only the processor's kind: the machine's own name would often be a person's.</summary>
    public static DeviceInfo Describe() => new()
    {
        AppId = "little-pizzeria",
        AppVersion = AppVersion,
        Model = $"PC-{RuntimeInformation.OSArchitecture}",
        Kind = DeviceKind.Desktop,
        System = Kind,
        SystemDescription = RuntimeInformation.OSDescription,
        SystemVersion = Environment.OSVersion.Version.ToString(),
        CountryCode = CountryCode,
    };
}
