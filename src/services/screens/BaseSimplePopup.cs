using Game;

namespace ZeltoSoft.RizuDideRateBonus.BonusRate.View;

/// <summary>A modal popup whose own object stays active, so that it can listen while it is hidden.</summary>
public abstract class BaseSimplePopup : SlidingPanel
{
    public void Show() => ShowAsync().Forget();

    public void Hide() => HideAsync().Forget();

    protected virtual void OnAwakened() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnShowStart() { }

    /// <summary>Also after a showing that was cut short.</summary>
    protected virtual void OnShowEnd() { }

    protected virtual void OnHideStart() { }

    /// <summary>Also after a hiding that was cut short.</summary>
    protected virtual void OnHideEnd() { }

    protected sealed override void OnCreate()
    {
        base.OnCreate();
        Content.SceneObject.SetActive(false);
        FadeLayer.BlocksPointers = false;
        OnAwakened();
    }

    protected sealed override void OnDestroy() => OnDestroyed();

    private async Task ShowAsync()
    {
        OnShowStart();
        Content.SceneObject.SetActive(true);
        FadeLayer.BlocksPointers = true;
        FadeScreen(1, ShowDuration);
        await MoveContent(ShowPosition, ShowDuration).WaitAsync();
        OnShowEnd();
    }

    private async Task HideAsync()
    {
        OnHideStart();
        FadeLayer.BlocksPointers = false;
        FadeScreen(0, HideDuration);
        await MoveContent(HidePosition, HideDuration, () => Content.SceneObject.SetActive(false)).WaitAsync();
        OnHideEnd();
    }
}
