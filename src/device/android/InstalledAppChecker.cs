using Newtonsoft.Json;

namespace ZeltoCore.Utils.AppChecker;

public static class InstalledAppChecker
{
    private const string ResourceName = "SisterApps";

    private static readonly Dictionary<string, string> OurApps = new()
    {
        ["bakery"] = "org.littlepizzeria.bakery",
        ["icecream"] = "org.littlepizzeria.icecream",
        ["sushi"] = "org.littlepizzeria.sushi",
    };

    private static readonly RunLocal<IReadOnlyDictionary<string, string>> SisterApps = new(ReadTable);

    /// <summary>
    /// The package ids of the publisher's other apps, by short names: our own three, unless a resource of that name
    /// gives others.
    /// </summary>
    public static IReadOnlyDictionary<string, string> AppIdCheck => SisterApps.Value;

    /// <param name="idApp">An Android package id.</param>
    public static bool CheckInstallApp(string? idApp)
    {
        if (string.IsNullOrEmpty(idApp))
        {
            Log.Warning("[Utils Module], InstalledAppChecker is empty app id");
            return false;
        }

        try
        {
            return Host.Android.CanLaunch(idApp);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return false;
        }
    }

    /// <summary>A damaged table is told once in a run, and our own stands in for it.</summary>
    private static IReadOnlyDictionary<string, string> ReadTable()
    {
        if (Resources.LoadText(ResourceName) is not { } text)
            return OurApps;

        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(text) ?? OurApps;
        }
        catch (JsonException failure)
        {
            Log.Error($"[Utils Module] The table of sister apps cannot be read: {failure.Message}");
            return OurApps;
        }
    }
}
