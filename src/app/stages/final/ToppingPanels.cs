using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.App;

/// <summary>The tray at the right, in pixels. Its window cuts the fourth entry, so that it plainly goes on.</summary>
internal static class ToppingPanels
{
    public const int Order = 60;
    public const float EntrySide = 186;

    public static readonly Vector2 Shown = new(585, 122);
    public static readonly Vector2 Away = new(1400, Shown.Y);

    private const float Margin = 20;
    private const float Gap = 12;

    /// <summary>Scrolling is told this often: soon enough for the hint, and most frames are spared the work.</summary>
    private const float ScrollNotch = 30;

    private static readonly Vector2 Window = new(204, 754);

    public static DecorPanel Panel(SceneObject canvas, Art art, Action onScrolling)
    {
        var panel = canvas.UiChild("panel", at: Away);
        panel.Image(art["panel"]);

        var window = panel.UiChild("window", Window);
        window.Add(new TouchArea());
        window.Add(new UiClip());
        window.Child("rounding").Scaled(Screen.PixelsPerUnit).Add(new SpriteMask(Art.Ui("panel-window")));
        var content = window.UiChild("entries").Anchored(0.5f, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Add(new LayoutGroup(Axis.Vertical) { LeadingPadding = Margin, Spacing = Gap });

        var scroll = window.Add(new IngredientMultitouchScrollRect { Content = content.Rect, Axis = Axis.Vertical });
        var toldAt = 0f;
        scroll.Scrolled += () =>
        {
            if (Math.Abs(scroll.Offset - toldAt) < ScrollNotch)
                return;

            toldAt = scroll.Offset;
            onScrolling();
        };
        return panel.Add(new DecorPanel
        {
            ScrollRect = scroll,
            BorderOffsets = Margin,
            ItemSpace = Gap,
            ItemScale = EntrySide / DecorPanel.DragItemScaleMultiplayer,
        });
    }
}
