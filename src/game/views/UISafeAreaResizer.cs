/*
 * Compares the screen's safe area with the last one applied on each tick, and on a change turns it
 * into anchors for the panels.
 */
namespace ZeltoSoft.RadarIzev;

/// <summary>Keeps panels clear of notches and rounded corners.</summary>
public sealed class UISafeAreaResizer : Component, ITickable
{
    private Rect _lastSafeArea;

    public IReadOnlyList<UiRect> Panels { get; init; } = [];
    public bool ResizeVertically { get; init; } = true;
    public bool ResizeHorizontally { get; init; } = true;

    public void Tick()
    {
        if (Screen.SafeArea != _lastSafeArea)
            ApplySafeArea(Screen.SafeArea);
    }

    /// <summary>
    /// An area passed in from elsewhere lasts only until the next Tick if it differs from
    /// Screen.SafeArea.
    /// </summary>
    public void ApplySafeArea(Rect area)
    {
        // Anchors are shares of the screen: on 1000 by 2000, an area from (0, 100) to (1000, 1900)
        // gives (0, 0.05) and (1, 0.95).
        var (min, max) = (area.Min / Screen.Size, area.Max / Screen.Size);
        // An axis that is not resized spans the whole screen.
        if (!ResizeHorizontally)
            (min.X, max.X) = (0, 1);
        if (!ResizeVertically)
            (min.Y, max.Y) = (0, 1);

        ApplyAnchorsToPanels(min, max);
        _lastSafeArea = area;
    }

    public void ApplyAnchorsToPanels(Vector2 anchorMin, Vector2 anchorMax)
    {
        foreach (var panel in Panels)
            (panel.AnchorMin, panel.AnchorMax) = (anchorMin, anchorMax);
    }

    protected override void OnCreate() => Tick();
}
