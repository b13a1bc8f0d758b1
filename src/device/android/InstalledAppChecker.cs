namespace ZeltoCore.Utils.AppChecker;

public static class InstalledAppChecker
{
    /// <summary>The package ids set aside for the game's sister apps.</summary>
    public static IReadOnlyDictionary<string, string> AppIdCheck { get; } = new Dictionary<string, string>
    {
        ["bakery"] = "example.littlepizzeria.bakery",
        ["garden"] = "example.littlepizzeria.garden",
        ["market"] = "example.littlepizzeria.market",
    };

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
