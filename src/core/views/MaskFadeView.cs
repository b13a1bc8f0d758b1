/*
 * Runs one opacity tween at a time on a sprite, with the two presets both going through Fade.
 */
namespace ZeltoSoft.Core.Runtime.CommonViews;

/// <summary>Fades a sprite between two opacities, each from 0 to 1. Times are seconds.</summary>
public sealed class MaskFadeView : Component
{
    private Tween? _currentTween;

    public SpriteRenderer Mask
    {
        // Looked up on first use when no renderer was given, then kept.
        get => field ??= SceneObject.Get<SpriteRenderer>();
        init;
    }

    public float FadeInPercent { get; init; }
    public float FadeOutPercent { get; init; }
    public float FadeInDuration { get; init; } = 0.1f;
    public float FadeOutDuration { get; init; } = 0.1f;

    public void FadeIn() => Fade(FadeInPercent, FadeInDuration);

    public void FadeOut() => Fade(FadeOutPercent, FadeOutDuration);

    public void Fade(float fadePercent, float fadeTime)
    {
        // The running tween is stopped first, or two would set the same opacity against each
        // other.
        _currentTween?.Kill();
        _currentTween = Mask.TweenAlpha(fadePercent, fadeTime);
    }
}
