using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

/// <summary>A window that changes its shape: each screen that opens later is laid out for the new one.</summary>
public sealed class WindowShapeTests
{
    // Games far along the row, to which the menu scrolls back, and which the row's end holds back at some widths.
    [Theory]
    [InlineData(Screen.WidestWidth, PizzaType.Fantasy)]
    [InlineData(Screen.NarrowestWidth, PizzaType.Animals)]
    public void AScreenThatOpensAfterTheShapeChangesIsLaidOutAsAtAStartOfThatShape(int width, PizzaType game)
    {
        string started, followed;
        using (var app = TestApp.Start(width: width))
            started = Play(app, game, onTheMenu: () => { });

        var shape = 1920;
        using (var app = TestApp.Start(adjust: platform => platform with { ScreenOpening = () => shape }))
            followed = Play(app, game, onTheMenu: () => shape = width);

        Assert.Equal(started, followed);
    }

    /// <summary>Opens a game and comes home, and describes the game and the menu as they were each laid out.</summary>
    private static string Play(TestApp app, PizzaType game, Action onTheMenu)
    {
        onTheMenu();
        app.OpenGame(game);
        var stage = Layout(app);
        app.GoHome();
        app.WaitUntilAtRest();
        app.Pass(1);
        return $"{stage}\n--- the menu again ---\n{Layout(app)}";
    }

    // The canvases, the corner buttons and the cards, and the backdrops, which are cut to the screen's width.
    private static string Layout(TestApp app) => string.Join('\n', [
        $"screen {Screen.Width}",
        .. app.All<Canvas>().Select(canvas => $"{canvas.Name} {canvas.SceneObject.Rect.Bounds}"),
        .. app.All<HomeButtonView>().Select(button => $"home {Round(button.Transform.Position)}"),
        .. app.All<SkipButtonView>().Select(button => $"skip {Round(button.Transform.Position)}"),
        .. app.All<LayoutGroup>().Select(group => $"{group.Name} padding {group.LeadingPadding}"),
        .. app.All<PizzaMenuIconView>().Select(card => $"{card.Name} {Round(card.Transform.Position)}"),
        .. app.All<UiImage>().Select(image => image.Picture).Where(IsBackdrop).Select(Describe),
        .. app.All<SpriteRenderer>().Select(sprite => sprite.Picture).Where(IsBackdrop).Select(Describe),
    ]);

    // Of a world unit, far less than a pixel.
    private static Vector2 Round(Vector2 point) => Vector2.Round(point * 1000) / 1000;

    private static bool IsBackdrop(Picture picture) => picture.Bounds.Width >= Screen.NarrowestWidth;

    private static string Describe(Picture picture) => $"{picture} {picture.Bounds}";
}
