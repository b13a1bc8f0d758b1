/*
 * Names the gift's storage keys. RatePrefs and BonusPrefs use the same three in separate stores,
 * so renaming one orphans the saved values in both.
 */
namespace ZeltoSoft.RizuDideRateBonus.BonusRate.Data;

public static class RateBonusConstants
{
    public const string PrefsGroupName = "RateBonusData";
    public const string PrefsDownloadedJsonDataKey = "RizuDide_RateBonus_DownloadedJsonData";
    public const string PrefsAcceptPresentGiftKey = "RizuDide_RateBonus_AcceptTheGift";
    public const string PrefsUserHaveSeenGiftKey = "RizuDide_RateBonus_UserHaveSeenGift";
}
