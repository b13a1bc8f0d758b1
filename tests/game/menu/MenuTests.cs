/*
 * Drives the pizza menu through real touches: choosing a card, the loading curtain, the way home
 * and the scrolling row. PixelOf finds a card's place on the screen at that moment, so it must be
 * asked again once the row has moved.
 */
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class MenuTests
{
    [Fact]
    public void TwoFingersOnTwoCardsStartTheFirstOnly()
    {
        using var app = TestApp.Start();
        var (sea, candy) = (PixelOf(app, PizzaType.Sea), PixelOf(app, PizzaType.Candy));
        app.Pointers.Down(1, sea);
        app.Pointers.Down(2, candy);
        // Both fingers are down before either lifts, so both cards have been pressed; the first
        // lift decides, and the second must not start another game or its music.
        app.Pointers.Up(1, sea);
        app.Pointers.Up(2, candy);
        app.Pass(2);

        Assert.Equal(PizzaType.Sea, app.Game!.Resolve<RadarIzevplayConfig>().PizzaType);
        Assert.Equal(["music/sea"], app.Ears.Loops);
    }

    [Fact]
    public void TheMenuStaysUnderTheCurtainUntilTheGameHasLoadedAndTheLoadBeginsOnceTheCurtainIsUp()
    {
        using var app = TestApp.Start();
        var (model, menu) = (app.Find<PizzaMenuModel>()!, app.Find<PizzaMenuView>()!.SceneObject);
        var seen = new List<(string What, bool IsMenuShown, double Time)>();
        // The handlers note whether the menu is active at the moment of each event; asking after
        // the wait would show only the final state.
        model.GameplayLoadingStarted += () => seen.Add(("loading", menu.IsActive, Clock.Time));
        model.GameplayLoaded += () => seen.Add(("loaded", menu.IsActive, Clock.Time));
        app.Tap(PixelOf(app, PizzaType.Sea));
        var tapped = Clock.Time;
        app.WaitUntil(() => app.Game != null && !app.IsCurtainUp, "the game");

        Assert.Equal([("loading", true), ("loaded", false)], seen.Select(each => (each.What, each.IsMenuShown)));
        // The clock is read once the tap has returned, so frames spent in the tap itself may be
        // missing from the difference; up to two are allowed for.
        Assert.InRange(seen[0].Time - tapped, LoadingScreenView.Pause - 2 * TestRun.FrameTime, LoadingScreenView.Pause);
    }

    [Fact]
    public void TheCurtainTakesEveryTouch()
    {
        using var app = TestApp.Start();
        app.OpenGame(PizzaType.Classic);
        app.Press(app.Find<HomeButtonView>()!.Button);
        app.WaitUntil(() => app.Find<PizzaMenuView>() != null, "the menu behind the curtain");
        // The menu already exists but the curtain still covers it. A tap that got through would
        // have opened a game within the two seconds that follow.
        app.Tap(PixelOf(app, PizzaType.Classic));
        app.Pass(2);

        Assert.True(app.IsInMenu);
    }

    [Fact]
    public void HomeWaitsForItsConditionsAndThenShowsTheLastGamesCard()
    {
        using var app = TestApp.Start();
        app.OpenGame(PizzaType.Hawaii);
        var home = app.Find<HomeButtonView>()!;
        Func<bool> never = () => false;
        // The same condition is added twice on purpose: the single removal below must be enough to
        // free the button.
        home.AddCondition(never);
        home.AddCondition(never);
        app.Press(home.Button);
        Assert.False(app.IsCurtainUp);

        home.RemoveCondition(never);
        app.GoHome();
        Assert.Null(app.Game);
        Assert.Equal(["music/menu"], app.Ears.Loops);
        // The row has to open scrolled to the card of the game just left, near the left side of
        // the screen.
        Assert.InRange(PixelOf(app, PizzaType.Hawaii).X, 200, 700);
    }

    [Theory]
    [InlineData(1440)]
    [InlineData(1728)]
    [InlineData(1920)]
    [InlineData(2520)]
    public void AFlungRowGlidesOnAndRestsWithOneCardCutByTheEdge(int width)
    {
        using var app = TestApp.Start(width: width);
        var first = PixelOf(app, PizzaType.Classic);
        app.Drag(new Vector2(1200, 300), new Vector2(1000, 300), frames: 8);
        app.Pass(3);

        var cards = Enum.GetValues<PizzaType>().Select(type => PixelOf(app, type).X).ToList();
        Assert.True(app.IsInMenu);
        // Some card past the first in enum order must rest within a pixel of where the Classic
        // card stood, which shows that the row moved on by whole cards. The next check wants a
        // card's centre within 150 pixels of the right edge, at x = width.
        Assert.Contains(cards.Skip(1), x => Math.Abs(x - first.X) < 1);
        Assert.Contains(cards, x => Math.Abs(x - width) < 150);
    }

    private static Vector2 PixelOf(TestApp app, PizzaType type) =>
        TestApp.ToScreen(app.Find<PizzaMenuIconView>(type.ToString())!.Transform.Position);
}
