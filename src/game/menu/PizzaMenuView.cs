using ZeltoSoft.Core.ScreenAspect;

namespace ZeltoSoft.RadarIzev;

public sealed class PizzaMenuView : Component
{
    public required SnapList Scroll { get; init; }
    public required LayoutGroup Content { get; init; }
    public IReadOnlyList<ValueByScreenAspectType<int>> ScrollContentLeftPaddings { get; init; } = [];

    public void AddIconToScroll(PizzaMenuIconView iconView) =>
        iconView.SceneObject.Scaled(1).At(Vector2.Zero).SetParent(Content.SceneObject, keepWorldPose: false);

    private float _editedPadding;

    protected override void OnCreate()
    {
        _editedPadding = Content.LeadingPadding;
        SetScrollPadding();
    }

    // Again each time the menu comes back, which may be at another width: a screen is laid out as it opens.
    protected override void OnEnable() => SetScrollPadding();

    private void SetScrollPadding()
    {
        var aspect = ScreenAspect.GetScreenType();
        Content.LeadingPadding =
            ScrollContentLeftPaddings.FirstOrDefault(entry => entry.ScreenAspectType == aspect) is { } padding
                ? padding.Value
                : _editedPadding;
    }
}
