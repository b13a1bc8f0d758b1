/*
 * Shows or hides the wrapped gift by the campaign's switch and by what BonusPrefs remembers. The
 * switch arrives from storage on start and from the downloader's event, both handled by
 * OnReceiveDataInitComplete. ShowRateBonusPopup raises the event that opens RateBonusPopup, whose
 * closing event comes back here and hides the gift if it was accepted.
 */
using ZeltoSoft.RizuDideRateBonus.BonusRate.Controller;
using ZeltoSoft.RizuDideRateBonus.BonusRate.Data;

namespace ZeltoSoft.RizuDideRateBonus.BonusRate.View;

/// <summary>The wrapped gift. Once the campaign has shown it, it stays until it is accepted.</summary>
public class RateBonusLockedGiftItem : Component
{
    private static readonly RunLocal<Action?> PopupShow = new(() => null);

    public static event Action RateBonusPopupShow
    {
        add => PopupShow.Value += value;
        remove => PopupShow.Value -= value;
    }

    public required SceneObject MainGiftItem { get; set; }

    public void SetMainGiftItem(SceneObject item) => MainGiftItem = item;

    public void ShowRateBonusPopup() => PopupShow.Value?.Invoke();

    protected virtual void OnAnimationOfHide() => MainGiftItem.SetActive(false);

    protected override void OnCreate()
    {
        // These events are static and outlive the component, so OnDestroy must remove both
        // handlers.
        RateBonusJsonDownloader.RateBonusDataInitComplete += OnReceiveDataInitComplete;
        RateBonusPopup.RateBonusPopupClosing += OnReceivePopupClosing;
    }

    protected override void OnStart()
    {
        // With nothing stored, the gift object stays as it is until the event comes.
        if (BonusPrefs.IsActive is { } stored)
            OnReceiveDataInitComplete(stored);
    }

    protected override void OnDestroy()
    {
        RateBonusJsonDownloader.RateBonusDataInitComplete -= OnReceiveDataInitComplete;
        RateBonusPopup.RateBonusPopupClosing -= OnReceivePopupClosing;
    }

    private void OnReceiveDataInitComplete(bool isActive)
    {
        if (BonusPrefs.IsGiftAccepted)
        {
            OnAnimationOfHide();
            return;
        }

        // The flag is set here and not cleared when the switch goes off: off with the gift already
        // seen still shows it, off with it unseen hides it.
        if (isActive)
            BonusPrefs.IsGiftSeen = true;
        MainGiftItem.SetActive(BonusPrefs.IsGiftSeen);
    }

    private void OnReceivePopupClosing(bool isAccepted)
    {
        if (isAccepted)
            OnAnimationOfHide();
    }
}
