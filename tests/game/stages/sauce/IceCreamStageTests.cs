using LittlePizzeria.App;
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.Tests;

public sealed class IceCreamStageTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    public void TheMixerIsHeardRunningOnlyUntilTheMixingEnds(int secondsBefore, bool goesHome)
    {
        using var kitchen = new SauceKitchen("sauce: stir", PizzaType.Arctic);
        kitchen.App.Pass(secondsBefore);
        Assert.Equal(secondsBefore > 0, kitchen.IsLooping("mix-mixer"));

        if (goesHome)
            kitchen.App.GoHome();
        else
            kitchen.App.Press(kitchen.App.Skip);

        kitchen.App.Pass(6);
        Assert.False(kitchen.IsLooping("mix-mixer"));
    }

    [Fact]
    public void MixingDoneQuicklyLetsTheMixerFinishStartingUp()
    {
        using var kitchen = new SauceKitchen("sauce: stir", PizzaType.Arctic);
        var (app, mixer) = (kitchen.App, kitchen.Stage.StripperView);
        var rounds = Enumerable.Repeat(mixer.GetCirclePosition(), 6).SelectMany(round => round);
        var switchesOff = kitchen.TimesHeard("mixer-off");

        app.Stroke([mixer.Transform.Position, .. rounds], pace: 6 * TestApp.EasyPace);
        app.Pass(1);

        Assert.Equal(switchesOff + 1, kitchen.TimesHeard("mixer-off"));
        Assert.Contains("effects/mixer-on", app.Ears.Sounding);
        Assert.False(kitchen.IsLooping("mix-mixer"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnTheWayToTheFreezerOrPastItTheSkipButtonHasNothingLeftToDo(bool skips)
    {
        using var kitchen = new SauceKitchen("sauce: grate", PizzaType.Arctic);
        var app = kitchen.App;
        if (skips)
            app.Press(app.Skip);
        else
            app.Lift(kitchen.Rub(kitchen.Stage.GraterView, Vector2.Zero, seconds: 7));

        Assert.Equal((false, !skips), (app.Skip.IsInteractable, app.Home.IsInteractable));
        var clicks = kitchen.TimesHeard("click");
        app.Skip.IsInteractable = true;
        app.Touch(app.Skip.Transform.Position);
        Assert.Equal(clicks, kitchen.TimesHeard("click"));
    }

    [Fact]
    public void TheFreezerDoorShutsWithItsSound()
    {
        const float SlamInClip = 1.1f;
        using var kitchen = new SauceKitchen("sauce: grate", PizzaType.Arctic);
        var door = Scenes.World.Tree().First(each => each.Name == "door").Transform;
        kitchen.App.Lift(kitchen.Rub(kitchen.Stage.GraterView, Vector2.Zero, seconds: 7));

        kitchen.App.WaitUntil(() => kitchen.TimesHeard("freezer") > 0, "the freezer's sound");
        var start = Clock.Time;
        kitchen.App.WaitUntil(() => door.LocalScale.X > 0.95f, "the door");

        Assert.Equal(SlamInClip, Clock.Time - start, tolerance: 0.1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFrozenBowlEndsWhereTheWaffleStageShowsIt(bool skips)
    {
        using var kitchen = new SauceKitchen("sauce: grate", PizzaType.Arctic);
        var bowl = kitchen.Stage.BowlView;
        if (skips)
            kitchen.App.Press(kitchen.App.Skip);

        kitchen.Child.PlayUntil(() => kitchen.Reports > 0);

        Assert.Equal(skips ? 0 : 1, kitchen.TimesHeard("freezer"));
        var (place, scale) = (bowl.Transform.Position, bowl.Transform.Scale);
        Assert.Equal(Vector2.One, scale);
        Assert.True(bowl.SauceParent.IsActive);

        kitchen.App.WaitUntil(() => kitchen.App.Find<FinalStageArcticView>() != null, "the waffle stage");
        var next = kitchen.App.Find<FinalStageArcticView>()!.BowlView.Transform;
        Assert.True(Vector2.Distance(place, next.Position) < 0.001f);
        Assert.Equal(scale, next.Scale);
    }
}
