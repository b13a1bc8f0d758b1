using ZeltoSoft.RizuDideRateBonus.BonusRate.Data;
using ZeltoSoft.RizuDideRateBonus.Rate.Data;
using ZeltoSoft.RizuDideRateBonus.Rate.Main;

namespace ZeltoSoft.RizuDideRateBonus.BonusRate.Controller;

/// <summary>The first prompt waits while the campaign is on; the later ones are for those who saw the gift.</summary>
public sealed class RateUsBonusVersion : RateUs
{
    public static bool BonusRateActive() => BonusPrefs.IsActive == true;

    protected override async Task<bool> CanShowRatePopUpAsync() =>
        !IsRateInSessionShown && await IsConditionReachedAsync();

    private async Task<bool> IsConditionReachedAsync()
    {
        if (!await IsOnlineAfterPlayingAsync() || !IsMinGameForPopupReached)
            return false;

        return (!BonusRateActive() && TakeFirstPrompt()) || (RatePrefs.PrefsUserHaveSeenGiftKey && TakeLaterPrompt());
    }
}
