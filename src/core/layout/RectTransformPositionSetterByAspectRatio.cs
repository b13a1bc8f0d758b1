namespace ZeltoSoft.Core.Utils.ScreenRatio;

/// <summary>Once, when it is created, puts a UI rectangle where it belongs on a screen of this shape.</summary>
public sealed class RectTransformPositionSetterByAspectRatio : Component
{
    public UiRect TargetTransform
    {
        get => field ??= SceneObject.Rect;
        init;
    }

    /// <summary>The positions are from the anchors, and not in the world.</summary>
    public bool AnchoredPosition { get; init; }

    public Vector2 VgaPosition { get; init; }
    public Vector2 HdPosition { get; init; }
    public Vector2 HdPlusPosition { get; init; }
    public Vector2 HdPlusPlusPosition { get; init; }

    public void SetPositionByCurrentRation() => SetPosition(new ScreenRatio().Type switch
    {
        RatioType.HD => HdPosition,
        RatioType.HD_PLUS => HdPlusPosition,
        RatioType.HD_PLUS_PLUS => HdPlusPlusPosition,
        _ => VgaPosition,
    });

    public void SetPosition(Vector2 position)
    {
        if (AnchoredPosition)
            TargetTransform.AnchoredPosition = position;
        else
            TargetTransform.Position = position;
    }

    protected override void OnCreate() => SetPositionByCurrentRation();
}
