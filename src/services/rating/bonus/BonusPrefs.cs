using ZeltoSoft.Storage;

namespace ZeltoSoft.RizuDideRateBonus.BonusRate.Data;

/// <summary>What the gift remembers. The rating prompts keep values of the same names, which are not these.</summary>
internal static class BonusPrefs
{
    private static readonly PrefsStorage Storage = new(RateBonusConstants.PrefsGroupName);

    /// <summary>The campaign's switch; none until one has been taken.</summary>
    public static bool? IsActive
    {
        get => Storage.LoadOr<bool?>(RateBonusConstants.PrefsDownloadedJsonDataKey, null);
        set => Storage.Save(RateBonusConstants.PrefsDownloadedJsonDataKey, value);
    }

    public static bool IsGiftAccepted
    {
        get => Storage.LoadOr(RateBonusConstants.PrefsAcceptPresentGiftKey, false);
        set => Storage.Save(RateBonusConstants.PrefsAcceptPresentGiftKey, value);
    }

    public static bool IsGiftSeen
    {
        get => Storage.LoadOr(RateBonusConstants.PrefsUserHaveSeenGiftKey, false);
        set => Storage.Save(RateBonusConstants.PrefsUserHaveSeenGiftKey, value);
    }
}
