/*
 * Gives its subclasses a shared exit along x, made of two tweens in a row under one token.
 */
namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>A view that leaves sideways, after a small step the other way.</summary>
public abstract class SlidingView : Component
{
    public float BounceDuration { get; init; } = 0.3f;
    public float MoveOutDuration { get; init; } = 0.8f;
    public required float BounceXPostion { get; init; }
    public required float HideXPosition { get; init; }

    /// <summary>
    /// By default it takes 0.3 + 0.8 = 1.1 seconds, and the view is still active afterwards.
    /// </summary>
    protected Task SlideOutAsync(CancellationToken token) => new Sequence(SceneObject)
        .Append(Transform.TweenX(BounceXPostion, BounceDuration))
        .Append(Transform.TweenX(HideXPosition, MoveOutDuration))
        .AwaitForCompleteWithKilling(token);
}
