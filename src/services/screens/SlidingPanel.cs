namespace Game;

/// <summary>A panel that slides up from below the screen, over a dimming layer that fades in.</summary>
public abstract class SlidingPanel : Component
{
    /// <summary>Seconds by which a slide lags behind its fade.</summary>
    private const float SlideDelay = 0.1f;

    private Tween? _fadeTweener;
    private Tween? _moveTweener;

    public required UiRect Content { get; init; }
    public required FadeGroup FadeLayer { get; init; }
    public Vector2 HidePosition { get; init; } = new(0, -2048);
    public Vector2 ShowPosition { get; init; }

    /// <summary>Seconds.</summary>
    public float ShowDuration { get; init; } = 0.3f;

    /// <summary>Seconds.</summary>
    public float HideDuration { get; init; } = 0.3f;

    protected override void OnCreate() => (Content.LocalPosition, FadeLayer.Alpha) = (HidePosition, 0);

    protected void FadeScreen(float to, float duration)
    {
        _fadeTweener?.Kill();
        _fadeTweener = FadeLayer.TweenAlpha(to, duration);
    }

    /// <param name="onComplete">Not called when another slide takes over.</param>
    protected Tween MoveContent(Vector2 to, float duration, Action? onComplete = null)
    {
        _moveTweener?.Kill();
        return _moveTweener =
            Content.TweenLocalPosition(to, duration).Delayed(SlideDelay).OnComplete(() => onComplete?.Invoke());
    }
}
