using Newtonsoft.Json;

namespace ZeltoCore.Utils.AppChecker;

public static class InstalledAppChecker
{
    private const string ResourceName = "SisterApps";

    private static readonly RunLocal<Dictionary<string, string>> SisterApps = new(() =>
        JsonConvert.DeserializeObject<Dictionary<string, string>>(Resources.LoadText(ResourceName) ?? "") ?? []);

    /// <summary>
    /// The package ids of the publisher's other apps, by short names. Empty until assets/data/SisterApps.json has any.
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
}
