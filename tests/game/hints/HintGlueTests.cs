/*
 * Checks when the hint hand appears and which hint it shows, by running a Classic game whose own
 * hints have been replaced. TakeOverHints clears them and starts the hint timer through
 * EnableHint; AddTap places a target at a chosen x, by which the hand's choice can be told.
 * HandComesWithin then steps the game, and the time it uses counts towards the waits that follow.
 */
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class HintGlueTests
{
    [Fact]
    public void ANewHintTakesThePlaceLastVacatedAndTheFirstPlaceIsShown()
    {
        using var app = TestApp.Start();
        var hints = TakeOverHints(app);
        AddTap(hints, "A", 1);
        AddTap(hints, "B", 2);
        AddTap(hints, "C", 3);
        hints.RemoveHintAction("A");
        hints.RemoveHintAction("B");
        // Removing A and B frees the places ahead of C. D goes into one of them and not to the
        // end, so the hand comes to x = 4 and not to x = 3.
        AddTap(hints, "D", 4);

        Assert.Throws<ArgumentException>(() => AddTap(hints, "C", 5));
        // The two waits add up and bracket the timer: nothing after 2.9 seconds, and the hand
        // before 3.9.
        Assert.False(HandComesWithin(app, 2.9f));
        Assert.True(HandComesWithin(app, 1));
        Assert.Equal(4, app.Hand!.Transform.Position.X);
    }

    [Fact]
    public void TheHandStaysAwayDuringADragButNotAfterOneWhoseEndWasLost()
    {
        using var app = TestApp.Start();
        var hints = TakeOverHints(app);
        AddTap(hints, "A", 1);
        app.Pointers.Down(0, new Vector2(960, 1000));
        hints.ItemDragStart();
        Assert.False(HandComesWithin(app, 10));

        // ItemDragComplete is deliberately not called here: the lifted finger alone must be enough
        // to let the hand return.
        app.Pointers.Up(0, new Vector2(960, 1000));
        Assert.True(HandComesWithin(app, 5));
    }

    [Fact]
    public void AHintThatCannotBeBuiltFailsOnlyItsOwnShow()
    {
        using var app = TestApp.Start();
        var hints = TakeOverHints(app);
        // With no points to go round, this hint fails when it is shown. Being added first it is
        // the one chosen, so the tap hint behind it does not come either.
        hints.AddDragHintByPointsWithBezier("round nothing", Scenes.Active.Child("spoon").Transform, []);
        AddTap(hints, "A", 1);
        Assert.False(HandComesWithin(app, 5));
        Assert.Single(app.Take(LogLevel.Error));

        hints.RemoveHintAction("round nothing");
        // A drag that starts and completes sets the timer going anew for the hint that is left.
        hints.ItemDragStart();
        hints.ItemDragComplete();
        Assert.True(HandComesWithin(app, 3.5f));
    }

    [Fact]
    public void ATimerThatFindsNoHintWaitsForTheNextDragOrEnable()
    {
        using var app = TestApp.Start();
        var hints = TakeOverHints(app);
        // Longer than the timer, which thus runs out with nothing to show. The hint added
        // afterwards does not start it again.
        app.Pass(3.5f);
        AddTap(hints, "A", 1);
        Assert.False(HandComesWithin(app, 10));

        hints.EnableHint();
        Assert.True(HandComesWithin(app, 3.5f));
    }

    [Fact]
    public void TheHandLeavesWithTheFocusAndComesBackWithIt()
    {
        using var app = TestApp.Start();
        var hints = TakeOverHints(app);
        AddTap(hints, "A", 1);
        Assert.True(HandComesWithin(app, 5));
        app.Runtime.SetFocus(false);
        // Gives the hand time to fade, since HandComesWithin answers true at once for a hand that
        // is still visible.
        app.Pass(1);
        Assert.False(HandComesWithin(app, 10));

        app.Runtime.SetFocus(true);
        Assert.True(HandComesWithin(app, 5));
    }

    private static PizzaHintServiceProxy TakeOverHints(TestApp app)
    {
        app.OpenGame(PizzaType.Classic);
        app.Pass(1);
        var hints = app.Game!.Resolve<PizzaHintServiceProxy>();
        hints.RemoveAllHintAction();
        hints.EnableHint();
        return hints;
    }

    private static void AddTap(PizzaHintServiceProxy hints, string key, float x) =>
        hints.AddTapHintAction(key, Scenes.Active.Child(key, new Vector2(x, 0)).Transform);

    /// <summary>
    /// Steps frame by frame until the hand has any opacity or the time is up, so a false answer has
    /// used up the whole span.
    /// </summary>
    private static bool HandComesWithin(TestApp app, float seconds)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end && app.Hand!.Alpha == 0;)
            app.Step();
        return app.Hand!.Alpha > 0;
    }
}
