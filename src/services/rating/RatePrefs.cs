/*
 * Keeps the counters and flags that the rating rules read, each property going straight to one key
 * of a shared store. The store is opened on first use through CountLaunch, which seeds the gift
 * keys if they are missing and adds one to the launch count. Any access, even a plain read, can
 * therefore be the one that counts the launch. A key that was not saved reads as zero or false.
 */
using ZeltoSoft.RizuDideRateBonus.BonusRate.Data;
using ZeltoSoft.Storage;

namespace ZeltoSoft.RizuDideRateBonus.Rate.Data;

/// <summary>What the rating prompts remember. The first use in a run counts the launch.</summary>
public static class RatePrefs
{
    private static readonly RunLocal<PrefsStorage> Storage = new(CountLaunch);

    public static int RateSession
    {
        get => Storage.Value.LoadOr(SessionKey, 0);
        set => Storage.Value.Save(SessionKey, value);
    }

    /// <summary>
    /// Goes on growing across launches, unlike the count that RateUs holds in memory.
    /// </summary>
    public static int GameEnterCount
    {
        get => Storage.Value.LoadOr("mini_game_enter_count", 0);
        set => Storage.Value.Save("mini_game_enter_count", value);
    }

    public static bool IsStarDiscarded
    {
        get => Storage.Value.LoadOr("is_star_discarded", false);
        set => Storage.Value.Save("is_star_discarded", value);
    }

    /// <summary>
    /// Once true, it stands in for the star's game threshold in RateUs; the launch threshold still
    /// applies.
    /// </summary>
    public static bool IsStarShown
    {
        get => Storage.Value.LoadOr("is_star_shown", false);
        set => Storage.Value.Save("is_star_shown", value);
    }

    public static bool IsRateShownFirstTime
    {
        get => Storage.Value.LoadOr("is_rate_shown_first_time", false);
        set => Storage.Value.Save("is_rate_shown_first_time", value);
    }

    public static bool IsRateShownSecondTime
    {
        get => Storage.Value.LoadOr("is_rate_shown_second_time", false);
        set => Storage.Value.Save("is_rate_shown_second_time", value);
    }

    public static bool IsRateShownThirdTime
    {
        get => Storage.Value.LoadOr("is_rate_shown_third_time", false);
        set => Storage.Value.Save("is_rate_shown_third_time", value);
    }

    /// <summary>
    /// RateUs.CanShowNativeRate takes it from 0 to 1 and refuses from then on.
    /// </summary>
    public static int NativeRateShowCount
    {
        get => Storage.Value.LoadOr(NativeCountKey, 0);
        set => Storage.Value.Save(NativeCountKey, value);
    }

    public static bool PrefsDownloadedJsonDataKey
    {
        get => Storage.Value.LoadOr(RateBonusConstants.PrefsDownloadedJsonDataKey, false);
        set => Storage.Value.Save(RateBonusConstants.PrefsDownloadedJsonDataKey, value);
    }

    public static bool PrefsAcceptPresentGiftKey
    {
        get => Storage.Value.LoadOr(RateBonusConstants.PrefsAcceptPresentGiftKey, false);
        set => Storage.Value.Save(RateBonusConstants.PrefsAcceptPresentGiftKey, value);
    }

    public static bool PrefsUserHaveSeenGiftKey
    {
        get => Storage.Value.LoadOr(RateBonusConstants.PrefsUserHaveSeenGiftKey, false);
        set => Storage.Value.Save(RateBonusConstants.PrefsUserHaveSeenGiftKey, value);
    }

    /// <summary>
    /// The postfix is part of the key, so a different one would start both counts again from 0.
    /// </summary>
    private static string SessionKey => "rate_session_count" + GetPrefsUniquePostfix();
    private static string NativeCountKey => "native_rate_show_count" + GetPrefsUniquePostfix();

    /// <summary>Empty, so that the counts go on from one version of the app to the next.</summary>
    public static string GetPrefsUniquePostfix() => "";

    private static PrefsStorage CountLaunch()
    {
        // Works on the local store and not through the properties, because those read
        // Storage.Value, which is still being made here.
        var storage = new PrefsStorage("user-prefs-rates");
        // This one key stands for all three: when it exists, the gift flags keep their saved
        // values.
        if (!storage.IsExists(RateBonusConstants.PrefsDownloadedJsonDataKey))
        {
            storage.Save(RateBonusConstants.PrefsDownloadedJsonDataKey, true);
            storage.Save(RateBonusConstants.PrefsAcceptPresentGiftKey, false);
            storage.Save(RateBonusConstants.PrefsUserHaveSeenGiftKey, false);
        }

        // A new store reads 0 and saves 1, so the first launch is session 1, and a threshold of 2
        // is met from the second launch on.
        storage.Save(SessionKey, storage.LoadOr(SessionKey, 0) + 1);
        return storage;
    }
}
