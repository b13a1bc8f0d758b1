namespace ZeltoSoft.Core.Utils.Transformations.AnimatedBackground;

/// <summary>Drifts a target from where it stands to an end point, and then from the start again, endlessly.</summary>
public sealed class AnimatedBackgroundElementView : Component
{
    private float _fullDistance;
    private Tween? _moveTween;

    public required Transform Target { get; init; }

    /// <summary>Seconds for a whole run.</summary>
    public required float Duration { get; set; }

    public required Vector2 InitialPosition { get; set; }
    public required Vector2 EndPosition { get; set; }
    public Ease EaseType { get; init; } = Ease.Linear;

    public void Initialize()
    {
        _fullDistance = Vector2.Distance(InitialPosition, EndPosition);
        BeginMove();
    }

    public void BeginMove()
    {
        StopMove();
        var shareLeft = Vector2.Distance(Target.LocalPosition, EndPosition) / _fullDistance;
        _moveTween = Target.TweenLocalPosition(EndPosition, Duration * shareLeft).Eased(EaseType).OnComplete(() =>
        {
            ResetPosition();
            BeginMove();
        });
    }

    public void StopMove() => _moveTween?.Kill();

    public void ResetPosition() => Target.LocalPosition = InitialPosition;
}
