using ZeltoSoft.Core.ScreenAspect;

namespace ZeltoSoft.RadarIzev;

public sealed class PizzaMenuView : Component
{
    public required SnapList Scroll { get; init; }
    public required LayoutGroup Content { get; init; }
    public IReadOnlyList<ValueByScreenAspectType<int>> ScrollContentLeftPaddings { get; init; } = [];

    public void AddIconToScroll(PizzaMenuIconView iconView) =>
        iconView.SceneObject.Scaled(1).At(Vector2.Zero).SetParent(Content.SceneObject, keepWorldPose: false);

    protected override void OnCreate()
    {
        var aspect = ScreenAspect.GetScreenType();
        if (ScrollContentLeftPaddings.FirstOrDefault(entry => entry.ScreenAspectType == aspect) is { } padding)
            Content.LeadingPadding = padding.Value;
    }
}
