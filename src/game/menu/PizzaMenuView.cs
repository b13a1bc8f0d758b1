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
    private int _laidOutWidth;

    protected override void OnCreate()
    {
        (_editedPadding, _laidOutWidth) = (Content.LeadingPadding, Screen.Width);
        SetScrollPadding();
    }

    // The menu may come back at another width, for a screen is laid out as it opens: the row's padding and the places
    // where it comes to rest are those of that width.
    protected override void OnEnable()
    {
        if (Screen.Width == _laidOutWidth)
            return;

        _laidOutWidth = Screen.Width;
        SetScrollPadding();
        Scroll.Setup();
    }

    private void SetScrollPadding()
    {
        var aspect = ScreenAspect.GetScreenType();
        Content.LeadingPadding =
            ScrollContentLeftPaddings.FirstOrDefault(entry => entry.ScreenAspectType == aspect) is { } padding
                ? padding.Value
                : _editedPadding;
    }
}
