using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.App;

/// <summary>The buttons under the tray, and the end panel. Lengths are pixels.</summary>
internal static class FinalButtons
{
    private const int Order = Orders.Confetti + 10;
    private const float PanelY = -290;
    private const float PanelSpacing = 200;

    /// <summary>Seconds until the buttons come: a child who was biting just there needs a moment to stop.</summary>
    private const float DuskTime = 1.3f;

    /// <summary>As large as the home button in the other corner.</summary>
    private const float CornerScale = 0.6f;

    private static readonly Vector2 UnderTray = new(ToppingPanels.Shown.X, -402);
    private static readonly Color Dusk = Color.Hex(0x54281E);

    public static ITemplate<BakeButtonCanvas> Canvas(Picture bake) => Template.OfUi("final buttons", root =>
    {
        var dimmer = root.UiChild("end").Stretched().Hidden()
            .Add(new UiImage(Picture.Solid) { Color = Dusk.WithAlpha(0) });
        var panel = dimmer.SceneObject.UiChild("panel", at: new Vector2(0, PanelY));
        panel.Image(Art.Ui("end-panel"));

        return root.Add(new BakeButtonCanvas
        {
            Canvas = root.Add(new Canvas { Order = Order }),
            NextButton = Beckoning(root, Art.Ui("next")),
            BakeButton = Beckoning(root, bake),
            EndGamePanel = dimmer,
            RepeatButton = panel.PictureButton(Art.Ui("repeat"), new Vector2(-PanelSpacing, 0)),
            NextLevelButton = panel.PictureButton(Art.Ui("next-game"), new Vector2(PanelSpacing, 0)),
            FadeDuration = DuskTime,
            ScaleDuration = 0.45f,
            ScaleRatio = 1,
        });
    });

    public static FinalStageVisualizationView EndCanvas(SceneObject parent)
    {
        var canvas = parent.Canvas("end canvas", SortingLayer.Default, Order + 1).Hidden();
        var menu = canvas.TopRightButton(Art.Ui("menu"));
        menu.SceneObject.Scaled(CornerScale);
        return parent.Add(new FinalStageVisualizationView
        {
            EndGameCanvas = canvas.Get<Canvas>(),
            BackButton = menu,
            PizzaMaskTransform = parent.Child("showpiece").Transform,
            PizzaEndGamePoint = parent.Child("above the end panel", new Vector2(0, 1)).Transform,
        });
    }

    // The hand never points at these two, so they ask for a finger themselves: a crouch and a hop, again and again.
    private static Button Beckoning(SceneObject canvas, Picture picture)
    {
        const float Hop = 26;

        var button = canvas.PictureButton(picture, UnderTray);
        var (body, y) = (button.SceneObject.Hidden(), UnderTray.Y);
        body.Plays(new AnimationClip("Beckon", 2.2f) { Loops = true }
            .ScaleX(body, (1.2f, 1), (1.4f, 1.1f), (1.55f, 0.96f), (1.8f, 1.08f), (2, 0.98f), (2.2f, 1))
            .ScaleY(body, (1.2f, 1), (1.4f, 0.88f), (1.55f, 1.1f), (1.8f, 0.92f), (2, 1.03f), (2.2f, 1))
            .Y(body, (1.2f, y), (1.4f, y - Hop / 2), (1.6f, y + Hop, Ease.OutQuad), (1.8f, y, Ease.InQuad)));
        return button;
    }
}
