/*
 * Wires the accept and close buttons to the subclass's handlers and switches both off during a
 * show and from the start of a hide. A subclass that overrides these hooks must call the base, or
 * the buttons lose their wiring or their lock.
 */
namespace ZeltoSoft.RizuDideRateBonus.BonusRate.View;

/// <summary>A popup to accept or to close. Its buttons answer only while it stands still.</summary>
public abstract class OfferPopup : BaseSimplePopup
{
    private bool _isLeaving;

    public required Button CloseButton { get; init; }

    protected abstract Button YesButton { get; }

    protected abstract void OnClickClose();

    protected abstract void OnClickToAcceptGift();

    protected override void OnAwakened()
    {
        CloseButton.Clicked += OnClickClose;
        YesButton.Clicked += OnClickToAcceptGift;
    }

    protected override void OnShowStart()
    {
        _isLeaving = false;
        SetButtonsLive(false);
    }

    /// <summary>
    /// If a hide began before the show had ended, the buttons stay off.
    /// </summary>
    protected override void OnShowEnd() => SetButtonsLive(!_isLeaving);

    protected override void OnHideStart()
    {
        _isLeaving = true;
        SetButtonsLive(false);
    }

    private void SetButtonsLive(bool areLive) => CloseButton.IsInteractable = YesButton.IsInteractable = areLive;
}
