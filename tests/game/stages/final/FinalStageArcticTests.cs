/*
 * Covers the spoon and waffle part of the Arctic game's final stage, before the decorating.
 * ReachTheWaffle opens the game in an app that the test owns, plays to the scooping and waits a
 * second before it returns the view. The tests then carry the spoon between bowl and waffle with
 * strokes.
 */
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.Tests;

public sealed class FinalStageArcticTests
{
    [Fact]
    public void TheButtonsWaitForTheSpoonAndASpoonLeftOnTheWaffleCanBeTakenAgain()
    {
        using var app = TestApp.Start();
        var view = ReachTheWaffle(app, choice: 2);
        var (spoon, bowl, waffle) = (view.SpoonView.Transform, view.BowlView.Transform, view.PizzaView.Transform);
        Assert.Equal("chocolate", view.WaffleView.TypesWaffles.Single(flavour => flavour.IsActive).Name);

        // The finger stays down at the end, so the spoon is still held while the two buttons are
        // checked.
        app.Stroke([spoon.Position, bowl.Position, waffle.Position], finger: 1, lift: false);
        Assert.False(app.CanPress(app.Skip));
        Assert.False(app.CanPress(app.Home));
        app.Lift(waffle.Position, finger: 1);
        Assert.False(view.SpoonView.IsSpoonFilled);

        // The spoon now lies on the waffle. Following the hint hand from there must fill it again.
        new HandWatcher(app).Imitate(new Move("scoop", () => { }));
        Assert.True(view.SpoonView.IsSpoonFilled);
        app.GoHome();
    }

    [Fact]
    public void ASkipJustAfterTheLastScoopStartsNoSecondDecorating()
    {
        using var app = TestApp.Start();
        var view = ReachTheWaffle(app, choice: 0);
        var (bowl, waffle) = (view.BowlView.Transform.Position, view.PizzaView.Transform.Position);
        var skip = app.Find<SkipButtonView>()!.Transform.Position;

        // Three trips from bowl to waffle in one stroke finish the scooping, and the skip lands
        // right behind the last one.
        app.Stroke([view.SpoonView.Transform.Position, bowl, waffle, bowl, waffle, bowl, waffle]);
        app.Touch(skip);
        app.Pass(3);
        // The count is exact, so entries added by a second start of the decorating would show.
        Assert.Equal(14, app.All<DragUIItem>().Count);
    }

    private static FinalStageArcticView ReachTheWaffle(TestApp app, int choice)
    {
        app.OpenGame(PizzaType.Arctic);
        new Child(app, Route.Of(PizzaType.Arctic, choice)).PlayUpTo("final: scoop");
        app.Pass(1);
        return app.Find<FinalStageArcticView>()!;
    }
}
