/*
 * Judges a user old if the preferences hold the first-launch key; only its presence counts, and
 * the stored value is not read.
 */
namespace Pizza.Runtime.ABTest.InApp;

public static class UserGroupInfo
{
    /// <summary>Only older versions wrote it.</summary>
    public const string FirstLaunchKey = "pizzaBrivoFirstLaunch";

    private static readonly RunLocal<bool> IsOld = new(() =>
    {
        var isOld = Preferences.Has(FirstLaunchKey);
        Log.Info($"[UserGroupInfo] IsOldUser: {isOld}");
        return isOld;
    });

    public static bool IsOldUser() => IsOld.Value;
}
