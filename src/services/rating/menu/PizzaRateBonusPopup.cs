/*
 * Ties a SlideOutShield to the gift popup's show and hide, calling the base first where it
 * switches the buttons off.
 */
using ZeltoSoft.RizuDideRateBonus.BonusRate.View;

namespace Pizza.Runtime.Rate;

public sealed class PizzaRateBonusPopup : RateBonusPopup
{
    /// <summary>
    /// Made on first use and then kept, so a show and its hide reach the same shield.
    /// </summary>
    private SlideOutShield Shield => field ??= new(FadeLayer);

    protected override void OnShowStart()
    {
        base.OnShowStart();
        Shield.ShowStarted();
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        Shield.HideStarted();
    }

    protected override void OnHideEnd() => Shield.HideEnded();
}
