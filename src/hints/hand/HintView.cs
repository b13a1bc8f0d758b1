using ZeltoSoft.Hints.Config;

namespace ZeltoSoft.Hints.Views;

/// <summary>The pointing hand, with its fingertip at its position. A fade or a move ends the one before it.</summary>
public sealed class HintView : Component, IDisposable
{
    private const float DefaultFadeTime = 0.5f;

    private HintsConfig _config = null!;
    private float _defaultAlpha;
    private Tween? _tween;

    public event Action BeginMove = () => { };
    public event Action StopMove = () => { };

    public required AnimationClip IdleAnimation { get; init; }
    public required AnimationClip TapAnimation { get; init; }
    public required AnimationClip DragStartAnimation { get; init; }
    public required AnimationClip DragEndAnimation { get; init; }
    public required FadeGroup Fade { get; init; }
    public Animator? Animator { get; init; }
    public SortingGroup? SortingGroup { get; init; }

    public float Alpha => Fade.Alpha;
    public float FadeInTime { get; set => field = Math.Max(value, 0); } = DefaultFadeTime;
    public float FadeOutTime { get; set => field = Math.Max(value, 0); } = DefaultFadeTime;

    /// <summary>The copy of another object that the hand carries.</summary>
    public SceneObject? CurrentShadow { get; private set; }

    [Inject]
    public void Construct(HintsConfig config) => (_config, _defaultAlpha) = (config, Alpha);

    public void Dispose() => SetAlpha(_defaultAlpha);

    public void SetInvisible() => SetAlpha(0);

    public void SetSorting(int sortingOrder) => SortingGroup?.Order = sortingOrder;

    public void SetSortingGroupActive(bool value) => SortingGroup!.IsEnabled = value;

    public Task PlayTapAnimationAsync(CancellationToken token) => PlayAnimationAsync(TapAnimation, token);

    public Task PlayDragStartAnimationAsync(CancellationToken token) => PlayAnimationAsync(DragStartAnimation, token);

    public Task PlayDragEndAnimationAsync(CancellationToken token) => PlayAnimationAsync(DragEndAnimation, token);

    public async Task FadeInAsync(CancellationToken token)
    {
        await PlayAnimationAsync(IdleAnimation, token);
        await FadeAsync(1, FadeInTime, token);
    }

    public Task FadeOutAsync(CancellationToken token) => FadeAsync(0, FadeOutTime, token);

    /// <summary>Moves from where the hand is through all the points.</summary>
    public async Task MoveByPointsAsync(
        float time,
        CancellationToken token,
        Ease easeType = Ease.InOutSine,
        PathType pathType = PathType.Linear,
        params Vector2[] points)
    {
        BeginMove();
        var path = Transform.TweenPath(points, Math.Max(time, _config.MinMoveTime), pathType);
        var move = Replace(new Sequence(SceneObject).Append(path).Eased(easeType));

        // Kept as long as the token's source: a queue that cancels a step after its move says once more that the
        // hand has stopped.
        token.Register(() => StopMove());
        await move.WaitAsync(token);
        StopMove();
    }

    public void SetShadow(SceneObject shadowObject)
    {
        RemoveShadow();
        CurrentShadow = shadowObject.Copy(SceneObject);
        CurrentShadow.SetActive(true);
    }

    public void RemoveShadow()
    {
        CurrentShadow?.Destroy();
        CurrentShadow = null;
    }

    private Task PlayAnimationAsync(AnimationClip clip, CancellationToken token)
    {
        if (Animator == null)
            return Task.CompletedTask;

        Animator.Play(clip.Name);
        return WaitAsync(clip.Length, token);
    }

    // The wait is for the time and not for the tween, so that a fade that is overtaken keeps its queue's rhythm.
    private Task FadeAsync(float to, float duration, CancellationToken token)
    {
        Replace(Fade.TweenAlpha(to, duration)).WaitAsync(token).Forget();
        return WaitAsync(duration, token);
    }

    private async Task WaitAsync(float seconds, CancellationToken token)
    {
        using var inner = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        await Wait.Seconds(seconds, inner.Token);
    }

    private Tween Replace(Tween next)
    {
        var previous = _tween;
        _tween = next;
        previous?.Kill();
        return next;
    }

    private void SetAlpha(float alpha)
    {
        _tween?.Kill();
        Fade.Alpha = alpha;
    }
}
