namespace ZeltoCore.Scroll;

/// <summary>Brings an item to the centre once the content has come to rest.</summary>
public class ScrollSnappingModifier : BaseScrollModifier
{
    private Tween? _moveTween;
    private Ease _animationEase;

    protected Transform Root { get; private set; } = null!;

    /// <summary>Seconds for each unit of distance.</summary>
    protected float ClampSpeedValue { get; private set; }

    public void SetSnappingModifierParameters(Transform rootTransform, float clampValue, Ease ease) =>
        (Root, ClampSpeedValue, _animationEase) = (rootTransform, clampValue, ease);

    public void SnappingContent(int id, Action? onUpdate)
    {
        _moveTween?.Kill();
        _moveTween = MoveToTargetById(id, _animationEase);
        if (onUpdate != null)
            _moveTween.OnUpdate(onUpdate).OnComplete(onUpdate);
    }

    public void OnStartScroll() => _moveTween?.Kill();

    /// <param name="ease">A row ignores it, and snaps at an even speed.</param>
    protected virtual Tween MoveToTargetById(int id, Ease ease)
    {
        var item = ChildObjects[id];
        return Root.TweenPosition(Root.Position - item.Position, ClampSpeedValue * Math.Abs(PlaceOf(item)))
            .Eased(Ease.Linear);
    }
}
