/*
 * Sends an accepted offer on to RateUs, which chooses between the store's sheet and the custom
 * prompt, or shows the connection popup when offline.
 */
using Pizza.Runtime;
using ZeltoCore.Utils.InternetConnection;
using ZeltoSoft.RizuDideRateBonus.Rate.Data;
using ZeltoSoft.RizuDideRateBonus.Rate.Main;

namespace ZeltoSoft.RizuDideRateBonus.BonusRate.View;

/// <summary>Asks for a rating along with the gift. Accepting it counts as the first prompt.</summary>
public class ReviewRateUsBonusPopup : OfferPopup
{
    private readonly InternetChecker _internetChecker = new();

    public required Button ShowRateButton { get; init; }

    protected override Button YesButton => ShowRateButton;

    [Inject]
    private ConnectionErrorPopup ConnectionErrorPopup { get; set; } = null!;

    protected override void OnClickClose() => Hide();

    protected override void OnClickToAcceptGift() => RateAsync().Forget();

    private async Task RateAsync()
    {
        // Recorded before the connection is checked, so an offline attempt counts too and
        // RateUs.TakeFirstPrompt refuses afterwards.
        RatePrefs.IsRateShownFirstTime = true;
        if (await _internetChecker.CheckConnectionAsync())
            RateUs.Instance?.ForceShowRate(mustShowCustomRate: false);
        else
            ConnectionErrorPopup.Show();
        // Does not wait for the rating: ForceShowRate returns while the store's sheet may still be
        // pending.
        Hide();
    }
}
