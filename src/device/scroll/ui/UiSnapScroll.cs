namespace ZeltoCore.Scroll.UI;

/// <summary>
/// Settles a <see cref="UiScrollBase"/> on a page. The content must be anchored at the view's centre.
/// </summary>
public class UiSnapScroll : Component
{
    private const float AutoCorrectDelay = 0.2f;

    private UiScrollBase _scroll = null!;
    private CancellationTokenSource? _coasting;
    private Tween? _tweenContent;

    public Ease TypeEase { get; init; }

    /// <summary>Pixels a second. A release between the two thresholds is a swipe, and turns one page.</summary>
    public float MinThresholdVelocity { get; init; } = 1000;

    public float MaxThresholdVelocity { get; init; } = 5000;
    public float TweenDuration { get; init; } = 0.4f;

    /// <summary>Goes to the first page shortly after the start.</summary>
    public bool AutoCorrectOnInit { get; init; }

    private ScrollView View => _scroll.ScrollRect;

    public void InitScroll()
    {
        _scroll = SceneObject.Get<UiScrollBase>();
        _scroll.BeginDrag += OnBeginDrag;
        _scroll.EndDrag += OnEndDrag;
        if (AutoCorrectOnInit)
            AutoCorrectAsync().Forget();
    }

    public void GoPage(int to)
    {
        StopOnEndDragCoroutine();
        Move(_scroll.GetId(to));
    }

    public void Move(int id)
    {
        if (_scroll.Items.Count == 0)
            return;

        View.StopMovement();
        var target = PositionsAxis.GetInverseDistance(Transform, _scroll.Items[id].Position, View.Content.Position);
        _tweenContent?.Kill();
        _tweenContent = View.Content.TweenAnchoredPosition(target, TweenDuration).Eased(TypeEase);
    }

    public void StopOnEndDragCoroutine() => _coasting?.Cancel();

    protected virtual void OnBeginDrag(Pointer eventData)
    {
        _tweenContent?.Kill();
        StopOnEndDragCoroutine();
    }

    protected virtual void OnEndDrag(Pointer eventData)
    {
        var speed = Math.Abs(View.Velocity);
        if (speed > MinThresholdVelocity && speed < MaxThresholdVelocity)
            GoPage(_scroll.CurrentId + PageBroughtIn());
        else if (IsRunning)
            SnapWhenSlowAsync((_coasting = new CancellationTokenSource()).Token).Forget();
    }

    protected override void OnDisable() => StopOnEndDragCoroutine();

    // A row runs to the right, but a column runs down, against its axis.
    private int PageBroughtIn() => Math.Sign(View.Velocity) * (View.Axis == Axis.Horizontal ? -1 : 1);

    private async Task SnapWhenSlowAsync(CancellationToken token)
    {
        await Wait.NextFrame(token);
        await Wait.Until(() => Math.Abs(View.Velocity) <= MinThresholdVelocity, token);
        Move(_scroll.CurrentId);
    }

    private async Task AutoCorrectAsync()
    {
        await Wait.Seconds(AutoCorrectDelay, Lifetime);
        GoPage(0);
    }
}
