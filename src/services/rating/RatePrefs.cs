using ZeltoSoft.Storage;

namespace ZeltoSoft.RizuDideRateBonus.Rate.Data;

/// <summary>What the rating prompts remember. The first use in a run counts the launch.</summary>
public static class RatePrefs
{
    private const string SessionKey = "rate_session_count";

    private static readonly RunLocal<PrefsStorage> Storage = new(CountLaunch);

    public static int RateSession => Storage.Value.LoadOr(SessionKey, 0);

    private static PrefsStorage CountLaunch()
    {
        var storage = new PrefsStorage("user-prefs-rates");
        storage.Save(SessionKey, storage.LoadOr(SessionKey, 0) + 1);
        return storage;
    }
}
