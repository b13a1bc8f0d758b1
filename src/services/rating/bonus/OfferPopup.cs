namespace ZeltoSoft.RizuDideRateBonus.BonusRate.View;

/// <summary>A popup to accept or to close. Its buttons answer only while it stands still.</summary>
public abstract class OfferPopup : BaseSimplePopup
{
    private bool _isLeaving;

    public required Button CloseButton { get; init; }
    public required Button AcceptButton { get; init; }

    protected abstract void OnClickClose();

    protected abstract void OnClickToAcceptGift();

    protected override void OnAwakened()
    {
        CloseButton.Clicked += OnClickClose;
        AcceptButton.Clicked += OnClickToAcceptGift;
    }

    protected override void OnShowStart()
    {
        _isLeaving = false;
        SetButtonsLive(false);
    }

    protected override void OnShowEnd() => SetButtonsLive(!_isLeaving);

    protected override void OnHideStart()
    {
        _isLeaving = true;
        SetButtonsLive(false);
    }

    private void SetButtonsLive(bool areLive) => CloseButton.IsInteractable = AcceptButton.IsInteractable = areLive;
}
