/*
 * Shows and hides a panel in two ways. Show and Hide use the tweens kept by SlidingPanel, so that
 * a new slide replaces the running one, while ShowAsync and HideAsync start tweens of their own
 * that a caller can await and cancel. Subclasses react in OnShow and OnHide.
 */
namespace Game;

/// <summary>A modal screen, whose object is active only from its showing to the end of its hiding.</summary>
public abstract class BaseScreen : SlidingPanel
{
    public event Action StartedToHide = () => { };

    public void Show()
    {
        SetActive(true);
        FadeScreen(1, ShowDuration);
        MoveContent(ShowPosition, ShowDuration);
        OnShow();
    }

    public void Hide()
    {
        FadeScreen(0, HideDuration);
        // Deactivation waits for the slide's end. A Show in the meantime kills this tween and its
        // callback, so the screen stays active.
        MoveContent(HidePosition, HideDuration, () => SetActive(false));
        StartedToHide();
        OnHide();
    }

    public Task ShowAsync(CancellationToken cancellation)
    {
        OnShow();
        SetActive(true);
        return SlideAsync(1, ShowPosition, ShowDuration, cancellation);
    }

    public async Task HideAsync(CancellationToken cancellation)
    {
        OnHide();
        StartedToHide();
        await SlideAsync(0, HidePosition, HideDuration, cancellation);
        SetActive(false);
    }

    protected abstract void OnShow();

    protected abstract void OnHide();

    protected virtual void Awakened() { }

    protected sealed override void OnCreate()
    {
        base.OnCreate();
        Awakened();
    }

    private Task SlideAsync(float alpha, Vector2 to, float duration, CancellationToken cancellation)
    {
        // Only the slide is awaited; the fade runs alongside it.
        FadeLayer.TweenAlpha(alpha, duration).WaitAsync(cancellation).Forget();
        return Content.TweenLocalPosition(to, duration).WaitAsync(cancellation);
    }
}
