namespace ZeltoSoft.RizuDideRateBonus.BonusRate.View;

/// <summary>A popup to accept or to close. Its buttons answer only while it stands still.</summary>
public abstract class OfferPopup : BaseSimplePopup
{
    public required Button CloseButton { get; init; }
    public required Button AcceptButton { get; init; }

    protected abstract void OnClickClose();

    protected abstract void OnClickToAcceptGift();

    protected override void OnAwakened()
    {
        CloseButton.Clicked += OnClickClose;
        AcceptButton.Clicked += OnClickToAcceptGift;
    }

    protected override void OnShowStart() => SetButtonsLive(false);

    protected override void OnShowEnd() => SetButtonsLive(true);

    protected override void OnHideStart() => SetButtonsLive(false);

    private void SetButtonsLive(bool areLive) => CloseButton.IsInteractable = AcceptButton.IsInteractable = areLive;
}
