/*
 * Opens when the wrapped gift raises RateBonusPopupShow. Either button stores the answer, raises
 * RateBonusPopupClosing and hides the popup, in that order.
 */
using ZeltoSoft.RizuDideRateBonus.BonusRate.Data;

namespace ZeltoSoft.RizuDideRateBonus.BonusRate.View;

/// <summary>The gift, unwrapped.</summary>
public class RateBonusPopup : OfferPopup
{
    private static readonly RunLocal<Action<bool>?> Closing = new(() => null);

    /// <summary>Tells whether the gift was accepted.</summary>
    public static event Action<bool> RateBonusPopupClosing
    {
        add => Closing.Value += value;
        remove => Closing.Value -= value;
    }

    public required Button AcceptButton { get; init; }

    protected override Button YesButton => AcceptButton;

    protected override void OnAwakened()
    {
        base.OnAwakened();
        // Subscribed on awakening and not on show, because this event is what brings the popup up.
        RateBonusLockedGiftItem.RateBonusPopupShow += Show;
    }

    protected override void OnDestroyed() => RateBonusLockedGiftItem.RateBonusPopupShow -= Show;

    protected override void OnClickClose()
    {
        SaveData(isAccepted: false);
        Hide();
    }

    protected override void OnClickToAcceptGift()
    {
        SaveData(isAccepted: true);
        Hide();
    }

    private static void SaveData(bool isAccepted)
    {
        // Stored before the event, so listeners find the answer in BonusPrefs. Closing stores
        // false, which leaves the wrapped gift in place to be opened again.
        BonusPrefs.IsGiftAccepted = isAccepted;
        Closing.Value?.Invoke(isAccepted);
    }
}
