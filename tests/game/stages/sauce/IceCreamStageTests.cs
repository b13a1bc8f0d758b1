/*
 * Checks the ice cream's sauce stage in the Arctic game: the mixer's sounds, the change from
 * mixing to sprinkling, the way to the freezer and the bowl's handover to the waffle stage. Each
 * test opens a SauceKitchen at a step, acts through its app and compares sounds, reports and
 * places afterwards. Much of it is timing, so tests often read the state on the very step when
 * something becomes true. Sounds are counted from the start of the app, which is why some counts
 * are taken before the act.
 */
using LittlePizzeria.App;
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.Tests;

public sealed class IceCreamStageTests
{
    /// <summary>
    /// The first row leaves before the hum has begun, the others after six seconds of it. By Skip
    /// or by Home, no hum may be left, nor may one start late.
    /// </summary>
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

        // Long enough for a hum that was still waiting for its start to show itself.
        kitchen.App.Pass(6);
        Assert.False(kitchen.IsLooping("mix-mixer"));
    }

    [Fact]
    public void MixingDoneQuicklyLetsTheMixerFinishStartingUp()
    {
        using var kitchen = new SauceKitchen("sauce: stir", PizzaType.Arctic);
        var (app, mixer) = (kitchen.App, kitchen.Stage.StripperView);
        // Six full rounds of the mixer's circle, joined into one path.
        var rounds = Enumerable.Repeat(mixer.GetCirclePosition(), 6).SelectMany(round => round);
        // Counted before the stroke, so that only the switching off caused by this mixing is
        // checked.
        var switchesOff = kitchen.TimesHeard("mixer-off");

        // Six times the easy pace ends the mixing while the starting sound still plays.
        app.Stroke([mixer.Transform.Position, .. rounds], pace: 6 * TestApp.EasyPace);
        app.Pass(1);

        Assert.Equal(switchesOff + 1, kitchen.TimesHeard("mixer-off"));
        // The starting sound runs on although the mixer has been switched off, and no hum takes
        // over from it.
        Assert.Contains("effects/mixer-on", app.Ears.Sounding);
        Assert.False(kitchen.IsLooping("mix-mixer"));
    }

    // A finger lifted in mid-round leaves the mixer still catching up: the buttons answer from that moment on.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMixerLetGoWhileItStillMovesLeavesTheButtonsAnsweringAtOnce(bool skips)
    {
        using var kitchen = new SauceKitchen("sauce: stir", PizzaType.Arctic);
        var (app, mixer, bowl) = (kitchen.App, kitchen.Stage.StripperView, kitchen.Stage.BowlView);
        var rounds = Enumerable.Repeat(mixer.GetCirclePosition(), 6).SelectMany(round => round).ToArray();
        app.Stroke([mixer.Transform.Position, .. rounds], pace: 6 * TestApp.EasyPace, lift: false);
        // The case depends on this: the finger has stopped, but the mixer must still be on its way
        // to it.
        Assert.True(mixer.DragStateDeterminator.InMove);

        // The pointer is raised directly and a single step is taken, so the buttons are checked
        // before the mixer has time to arrive.
        app.Pointers.Up(0, TestApp.ToScreen(rounds[^1]));
        app.Step();
        Assert.True(app.CanPress(app.Skip) && app.CanPress(app.Home), "The buttons are dead.");

        if (!skips)
            return;

        // Pressed while the mixer leaves, it ends the stage as from the sprinkles, and nothing of the change follows.
        app.Touch(app.Skip.Transform.Position);
        app.WaitUntil(() => kitchen.Reports > 0, "the stage to end");
        app.Pass(2);
        // One report and no freezer: the touch ended the stage and did not merely skip the mixing.
        // The scale below confirms it, as the bowl would otherwise have grown to 1.3.
        Assert.Equal((1, 0), (kitchen.Reports, kitchen.TimesHeard("freezer")));
        Assert.Equal(Vector2.One, bowl.Transform.Scale);
        Assert.False(app.CanGrab(kitchen.Stage.GraterView));
        Assert.Empty(app.Take(LogLevel.Warning));
    }

    // The buttons and the hand wait only for the bowl to grow, in 0.5 s; the grater comes in 0.6 s, and is ready then.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSprinklesBeginWithTheGrownBowlAndTheGraterIsReadyOnceItIsIn(bool skipsAtOnce)
    {
        using var kitchen = new SauceKitchen("sauce: stir", PizzaType.Arctic);
        var (app, bowl, grater) = (kitchen.App, kitchen.Stage.BowlView, kitchen.Stage.GraterView);
        app.Press(app.Skip);

        app.WaitUntil(() => app.Skip.IsInteractable, "the buttons");
        Assert.Equal(1.3f, bowl.Transform.Scale.X, tolerance: 0.001);
        // Zero is the grater's place once it is in. On the step when the buttons wake it is still
        // short of that and cannot be taken.
        Assert.NotEqual(Vector2.Zero, grater.Visualization.Transform.LocalPosition);
        Assert.False(app.CanGrab(grater));

        if (skipsAtOnce)
        {
            // On its way out it is never to be had.
            app.Touch(app.Skip.Transform.Position);
            var isReady = false;
            // Looked at on every step, since a check at the end would miss a grater that could be
            // taken for a moment.
            app.Stepped += () => isReady |= app.CanGrab(grater);
            app.WaitUntil(() => kitchen.Reports > 0, "the stage to end");
            Assert.False(isReady);
        }
        else
        {
            // The buttons came at 0.5 s and the grater is due at 0.6 s, so about 0.1 s is left and
            // 0.2 s is enough.
            app.WaitUntil(() => app.CanGrab(grater), "the grater", seconds: 0.2f);
            Assert.Equal(Vector2.Zero, grater.Visualization.Transform.LocalPosition);
        }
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

        // Skip is dead either way. Home is dead as well after a skip, but stays alive on the way
        // to the freezer.
        Assert.Equal((false, !skips), (app.Skip.IsInteractable, app.Home.IsInteractable));
        var clicks = kitchen.TimesHeard("click");
        // Switched on by force, so that the touch gets past the dead button. That no click is
        // heard shows that there is nothing behind it.
        app.Skip.IsInteractable = true;
        app.Touch(app.Skip.Transform.Position);
        Assert.Equal(clicks, kitchen.TimesHeard("click"));
    }

    [Fact]
    public void TheFreezerDoorShutsWithItsSound()
    {
        // How many seconds into the freezer's sound the door is heard to shut.
        const float SlamInClip = 1.1f;
        using var kitchen = new SauceKitchen("sauce: grate", PizzaType.Arctic);
        var door = Scenes.World.Tree().First(each => each.Name == "door").Transform;
        kitchen.App.Lift(kitchen.Rub(kitchen.Stage.GraterView, Vector2.Zero, seconds: 7));

        kitchen.App.WaitUntil(() => kitchen.TimesHeard("freezer") > 0, "the freezer's sound");
        var start = Clock.Time;
        // The door closes by growing in width, and counts as shut from 95 percent of it.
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

        // A skip leaves the freezer out, so its sound is heard only when the child has grated to
        // the end.
        Assert.Equal(skips ? 0 : 1, kitchen.TimesHeard("freezer"));
        // Read at the moment of the report, before the waffle stage is there. The two bowls must
        // match, or the picture would jump at the change.
        var (place, scale) = (bowl.Transform.Position, bowl.Transform.Scale);
        Assert.Equal(Vector2.One, scale);
        Assert.True(bowl.SauceParent.IsActive);

        kitchen.App.WaitUntil(() => kitchen.App.Find<FinalStageArcticView>() != null, "the waffle stage");
        var next = kitchen.App.Find<FinalStageArcticView>()!.BowlView.Transform;
        Assert.True(Vector2.Distance(place, next.Position) < 0.001f);
        Assert.Equal(scale, next.Scale);
    }
}
