namespace ZeltoCore.Scroll;

public abstract partial class BaseScrollBehaviour
{
    private Tween? _moveTween;
    private Vector2 _startPressPosition;
    private Vector2 _pressPosition;
    private float _contentBeginDragPlace;
    private double _startDragTime;
    private double _endDragTime;

    protected abstract float RootPlace { get; set; }

    private float FingerTravel => TravelOf(_pressPosition - _startPressPosition);

    public virtual void OnBeginScroll(Vector2 pressPosition)
    {
        HasInfiniteModifier();
        HasResizeModifier();
        StopMoving();
        HasSnapModifier();
        _startPressPosition = pressPosition;
        _contentBeginDragPlace = RootPlace;
        _startDragTime = Clock.Time;
        TellItemsOfStart();
    }

    public virtual void OnContinueScroll(Vector2 pressPosition)
    {
        _pressPosition = pressPosition;
        MoveRoot(_contentBeginDragPlace + FingerTravel * Configuration.ClampDragValue);
    }

    /// <param name="pressPosition">Unused: the coasting goes on from the last point of the drag.</param>
    public virtual void OnEndScroll(Vector2 pressPosition)
    {
        _endDragTime = Clock.Time;
        OnUpdateContentPosition();
        OnInertialScroll();
    }

    public void OnPauseScroll(bool isPause)
    {
        StopMoving();
        _contentBeginDragPlace = RootPlace;
        if (!isPause)
            CompleteMove();
    }

    public abstract void ScrollContentToTargetById(int id, float duration, Ease ease, Action? complete = null);

    /// <summary>The content has come to rest: the item nearest the centre becomes the current one.</summary>
    public void CompleteMove()
    {
        if (ChildObjects.Length == 0)
            return;

        UpdateCurrentId();
        Array.ForEach(_contentViews, view => view.OnEndScroll());
        TellCurrentItem();
        OnCompleteMove();
    }

    protected virtual void OnCompleteMove()
    {
        if (HasSnapModifier())
            _snappingModifier?.SnappingContent(CurrentIdOfObject, OnUpdateContentPosition);
    }

    /// <summary>Holds the root's place to where an item can still reach the centre.</summary>
    protected virtual float ClampPosition(float place) => Math.Clamp(place, -Border.Max, -Border.Min);

    /// <summary>How far a movement of the finger carries the root, before the drag factor.</summary>
    protected abstract float TravelOf(Vector2 fingerMovement);

    /// <param name="target">For the root, in the world.</param>
    protected virtual void ScrollContentToTarget(Vector2 target, float duration, Ease ease, Action? complete = null)
    {
    }

    /// <summary>Makes a new tween of the root the scroll's one motion.</summary>
    protected void Travel(Tween tween, Ease ease, Action? complete)
    {
        StopMoving();
        _moveTween = tween.Eased(ease)
            .OnStart(TellItemsOfStart)
            .OnUpdate(OnUpdateContentPosition)
            .OnComplete(CompleteMove + complete);
    }

    /// <summary>Lets the content coast on after the finger has left it, slowing down.</summary>
    protected virtual void OnInertialScroll()
    {
        // A drag that took no time is infinitely fast, which the limit takes care of.
        var dragSeconds = (float)(_endDragTime - _startDragTime);
        var wanted = FingerTravel / dragSeconds * Clock.DeltaTime * Configuration.ClampSpeedValue;
        var limit = Configuration.InertiaRestriction;
        var firstStep = float.IsNaN(wanted) ? 0 : Math.Clamp(wanted, -limit, limit);
        var duration = Math.Abs(firstStep) * Configuration.ClampInertiaDelayValue;

        StopMoving();
        _moveTween = Tween.Value(Root.SceneObject, () => firstStep, step => MoveRoot(RootPlace + step), 0, duration)
            .Eased(Configuration.AnimationCurveEase)
            .OnComplete(CompleteMove);
    }

    private void MoveRoot(float place)
    {
        RootPlace = HasInfiniteModifier() ? place : ClampPosition(place);
        OnUpdateContentPosition();
    }

    private void StopMoving()
    {
        _moveTween?.Kill();
        _snappingModifier?.OnStartScroll();
    }

    private void TellItemsOfStart() => Array.ForEach(_contentViews, view => view.OnStartScroll());
}
