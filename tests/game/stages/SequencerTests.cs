/*
 * Checks the ways from one stage or game to another: skip, back, home, and the repeat and next
 * buttons at the end. The tests read the outcome from the step a Child meets next and from
 * app.Ears, where Heard collects the sounds so far and Loops holds those still playing. Tests
 * about a later sound note the length of Heard first and look only at what follows.
 */
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.FinalStage;
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.Tests;

public sealed class SequencerTests
{
    [Theory]
    [InlineData(PizzaType.Classic, "voice/en/praise")]
    [InlineData(PizzaType.Robot, "voice/en/praise-robot")]
    public void TwoFingersOnSkipEndOneStageWithOnePraise(PizzaType type, string praise)
    {
        using var app = TestApp.Start();
        app.OpenGame(type);
        var skip = app.Skip;
        app.WaitUntil(() => app.CanPress(skip), "skip");
        var pixel = TestApp.ToScreen(skip.Transform.Position);
        // Both fingers are down on the button before either lifts, so two presses overlap. Were
        // each to count, the game would be past "dough: choose" or would praise twice.
        app.Pointers.Down(1, pixel);
        app.Pointers.Down(2, pixel);
        app.Pointers.Up(1, pixel);
        app.Pointers.Up(2, pixel);
        app.Pass(4);

        Assert.Equal("dough: choose", new Child(app, Route.Of(type)).Peek()?.Step);
        Assert.Equal([praise], app.Ears.Heard.Where(name => name.Contains("praise")));
    }

    [Fact]
    public void TheBackButtonIfShownStartsThePreviousStageAfresh()
    {
        using var app = TestApp.Start();
        app.OpenGame(PizzaType.Classic);
        var child = new Child(app, Route.Of(PizzaType.Classic));
        var back = app.Game!.Resolve<BackButtonView>();
        Assert.False(back.SceneObject.IsActive);

        // The button starts inactive, so the test shows it by hand. On the first stage there is no
        // earlier one, and the press only leaves a log entry.
        back.SetActive(true);
        app.Press(back.Button);
        Assert.Contains("Nothing", app.Take(LogLevel.Info));

        child.PlayUpTo("cut:");
        app.Press(back.Button);
        // The child can meet "dough: choose" a second time only if the stage before the cutting
        // really starts over.
        child.PlayUpTo("dough: choose");
        child.PlayToTheEnd();
    }

    [Fact]
    public void HomeAnswersWhileAChoiceIsOffered()
    {
        using var app = TestApp.Start();
        app.OpenGame(PizzaType.Arctic);
        app.Pass(2);
        app.GoHome();
        Assert.Null(app.Game);
    }

    [Fact]
    public void ALoopBegunWhileTheCurtainFallsAfterHomeEndsWithTheGame()
    {
        Vector2 far = new(0, 2.5f), near = new(0, -2.5f);
        using var app = Playing.UpTo("dough: roll");
        app.Stroke([app.Find<RollingPinView>()!.Transform.Position, far], lift: false);
        app.Pass(0.5f);
        // The pin is held but has been still for half a second, so no rolling loop may be running
        // before home is touched.
        Assert.DoesNotContain("effects/roll", app.Ears.Loops);

        var heard = app.Ears.Heard.Count;
        app.Touch(app.Home.Transform.Position, finger: 1);
        app.Slide([far, near]);
        app.WaitUntil(() => app.IsInMenu, "the menu");
        app.Lift(near);

        // This proves that the loop did begin after home was touched; without it the next check
        // could pass for want of a loop.
        Assert.Contains("effects/roll", app.Ears.Heard.Skip(heard));
        Assert.Equal(["music/menu"], app.Ears.Loops);
    }

    [Fact]
    public void RepeatKeepsTheMusicAndNextAfterTheLastGameStartsTheFirst()
    {
        using var app = TestApp.Start();
        app.OpenGame(PizzaType.Animals);
        Finish(app, buttons => buttons.RepeatButton);
        // One entry after two rounds of the game means that repeating it did not start the music
        // again.
        Assert.Single(app.Ears.Heard, "music/animals");
        Assert.Equal("", app.Model.AdditionalTypeData);

        Finish(app, buttons => buttons.NextLevelButton);
        Assert.Equal(["music/classic"], app.Ears.Loops);
    }

    /// <summary>
    /// The route is that of the Animals game, so the second call works only because the first one
    /// repeated that game.
    /// </summary>
    private static void Finish(TestApp app, Func<BakeButtonCanvas, Button> wish)
    {
        new Child(app, Route.Of(PizzaType.Animals, 1), Manner.Skip).PlayUpTo("final: leave");
        app.Press(wish(app.Find<BakeButtonCanvas>()!));
        app.Pass(2);
    }
}
