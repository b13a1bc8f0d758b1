/*
 * Links the popup's show and hide hooks to a SlideOutShield, and sets the RatePrefs flag when a
 * hiding starts, not when it ends.
 */
using ZeltoSoft.RizuDideRateBonus.BonusRate.View;
using ZeltoSoft.RizuDideRateBonus.Rate.Data;

namespace Pizza.Runtime.Rate;

/// <summary>However it is closed, the later prompts may come from then on.</summary>
public sealed class PizzaReviewRateUsBonusPopup : ReviewRateUsBonusPopup
{
    private SlideOutShield Shield => field ??= new(FadeLayer);

    protected override void OnShowStart()
    {
        base.OnShowStart();
        Shield.ShowStarted();
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        RatePrefs.PrefsUserHaveSeenGiftKey = true;
        // Blocking comes two frames later and lasts until HideEnded, unless a new showing starts
        // first.
        Shield.HideStarted();
    }

    protected override void OnHideEnd() => Shield.HideEnded();
}
