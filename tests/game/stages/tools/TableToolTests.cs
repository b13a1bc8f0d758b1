/*
 * Plays the tools of the sauce and the waffle iron with one or two simulated fingers, and checks
 * which finger a tool obeys and when it lets go. A test gets the app and its tool from Open, and
 * most of them take two opposite places from Sides to drag between. Fingers are told apart by
 * number, 0 when none is given, and one put down by Down or by a Stroke with lift: false stays
 * down, so the Slides and Lifts after it rely on it. Time is passed before the tool's place is
 * judged, because it needs frames to follow. Each test ends by checking that no warning was
 * logged.
 */
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.Preparation;
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.Tests;

/// <summary>The tools of the sauce and the spoon of the waffle iron, under more than one finger.</summary>
public sealed class TableToolTests
{
    /// <summary>
    /// Open turns a name into a tool, and a name it does not know falls through to the waffle
    /// iron's spoon. A new entry therefore needs an arm in both switches there, or it would test
    /// that spoon twice.
    /// </summary>
    private static readonly string[] Names = ["stirrer", "mixer", "spoon", "grater", "waffle spoon"];

    public static TheoryData<string> Tools => [.. Names];

    /// <summary>
    /// Crosses the five names with three ways for the two drags to end, which makes fifteen cases.
    /// The wording of an ending matters, since the test compares it as text.
    /// </summary>
    public static TheoryData<string, string> TwoDrags
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var name in Names)
            {
                foreach (var how in (string[])["the first lifts first", "the second lifts first", "the focus is lost"])
                    cases.Add(name, how);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(TwoDrags))]
    public void TheLastFingerToBeginMovingTakesTheToolAndAnyEndLetsGoOfIt(string name, string how)
    {
        using var app = Open(name, out var tool);
        var (left, right) = Sides(tool);
        app.Stroke([tool.Transform.Position, left], lift: false);
        app.Pass(1);

        app.Stroke([tool.Transform.Position, right], finger: 1, lift: false);
        app.Pass(1);
        // Only the nearer side is asked for, not the exact place, so a tool that cannot reach the
        // finger still passes as long as it went its way.
        Assert.True(Leans(tool, right, left), $"The {name} is not with the second finger.");

        // still is the finger that is lifted first and moving is the one that slides on
        // afterwards. Losing the focus takes the second pair, (1, 0), so there finger 0 does the
        // sliding and still is not used for a lift.
        var (still, moving) = how == "the first lifts first" ? (0, 1) : (1, 0);
        if (how == "the focus is lost")
            app.LoseAndRegainFocus();
        else
            app.Lift(still == 0 ? left : right, still);
        // Taken straight after the tool was let go. The remaining finger then travels six units
        // across and six back, and the tool must stand where it stood, so a finger that had lost
        // the tool cannot pick it up by moving on.
        var letGo = tool.Transform.Position;
        app.Slide(moving == 0 ? [left, right, left] : [right, left, right], finger: moving);
        app.Pass(1);
        Assert.Equal(0, Vector2.Distance(letGo, tool.Transform.Position), tolerance: 0.001);

        // The slide came back to its first point, so the finger is lifted on the side where it
        // began: left for finger 0, right for finger 1.
        app.Lift(moving == 0 ? left : right, moving);
        app.WaitForHand();
        Assert.Empty(app.Take(LogLevel.Warning));
    }

    [Theory]
    [MemberData(nameof(Tools))]
    public void AFingerThatStaysStillOnTheToolTakesNothingFromTheOneThatMoves(string name)
    {
        using var app = Open(name, out var tool);
        var (left, right) = Sides(tool);
        app.Stroke([tool.Transform.Position, left], lift: false);
        app.Pass(1);
        var resting = tool.Transform.Position;
        // The second finger is put down on the tool itself and gets no Slide, so it presses
        // without ever beginning a drag.
        app.Pointers.Down(1, TestApp.ToScreen(resting));

        app.Slide([left, right]);
        app.Pass(1);
        Assert.True(Leans(tool, right, left), $"The {name} does not follow the finger that moves.");
        app.Lift(resting, finger: 1);
        // The resting finger has just been lifted, so this way back shows that its leaving does
        // not take the tool from the moving finger either.
        app.Slide([right, left]);
        app.Pass(1);
        Assert.True(Leans(tool, left, right), $"The {name} does not follow the finger that moves.");

        app.Lift(left);
        app.WaitForHand();
        Assert.Empty(app.Take(LogLevel.Warning));
    }

    // A skip puts the tool away, but the finger that rests on it has still to begin its drag.
    [Theory]
    [InlineData("stirrer")]
    [InlineData("mixer")]
    [InlineData("grater")]
    [InlineData("waffle spoon")]
    public void AToolThatASkipHasPutAwayDoesNotComeBackToAFingerThatWasOnIt(string name)
    {
        using var app = Open(name, out var tool);
        var (left, _) = Sides(tool);
        var finger = tool.Transform.Position;
        app.Pointers.Down(0, TestApp.ToScreen(finger));
        // One frame passes with the finger down, so that its press comes before the skip; its
        // movement starts only with the Slide below.
        app.Step();

        app.Touch(app.Skip.Transform.Position, finger: 1);
        app.Slide([finger, left, finger, left]);
        app.Pass(3);

        // The tool counts as away if it has stopped running or if it stands outside the camera's
        // view; just one of the two is enough.
        Assert.False(tool.IsRunning && Camera.Main.View.Contains(tool.Transform.Position), $"The {name} is back.");
        app.Lift(left);
        Assert.Empty(app.Take(LogLevel.Warning));
    }

    // Its leaving would be undone by a finger that was on it before and begins to move only after.
    [Fact]
    public void ASpoonThatLeavesOnceThePizzaIsFullDoesNotComeBackToAFingerThatRestedOnIt()
    {
        using var app = Open("spoon", out var tool);
        var spoon = (BaseSpoonView)tool;
        var finger = spoon.Destination.Position;
        app.Stroke([spoon.Transform.Position, finger], lift: false);
        // Carries the spoon to whichever destination it names next until the pizza is full. finger
        // keeps the last place, so that each Slide starts where the one before ended. The limit of
        // 20 trips makes a pizza that never fills fail at the check below instead of looping for
        // ever.
        for (var trip = 0; trip < 20 && !IsFull(app); trip++)
        {
            var next = spoon.Destination.Position;
            app.Slide([finger, next]);
            app.Pass(0.3f);
            finger = next;
        }

        var resting = spoon.Transform.Position;
        // The second finger must be on the spoon before the first is lifted; it then waits through
        // the 1.5 seconds and begins to move only after them.
        app.Pointers.Down(1, TestApp.ToScreen(resting));
        app.Lift(finger);
        app.Pass(1.5f);
        app.Slide([resting, resting + new Vector2(2, 2), resting], finger: 1);
        app.Pass(0.5f);

        // Without this, the next check could pass or fail for a spoon that had no cause to leave.
        Assert.True(IsFull(app));
        Assert.False(spoon.IsRunning && Camera.Main.View.Contains(spoon.Transform.Position), "The spoon is back.");
        app.Lift(resting, finger: 1);
        Assert.Empty(app.Take(LogLevel.Warning));
    }

    // Each drag's end would finish the mixing once more, the second one after the first has put the tool away: the
    // heater would be switched off twice, and the mixer heard stopping twice.
    [Theory]
    [InlineData("stirrer", "switch-stove")]
    [InlineData("mixer", "mixer-off")]
    public void TwoFingersThatFinishTheMixingTogetherFinishItOnce(string name, string end)
    {
        using var app = Open(name, out var tool);
        var (left, right) = Sides(tool);
        // Counts anew at each call, by the start of the sound's name. The number from before the
        // drags is kept, since such a sound may already have been heard on the way to this step.
        var ends = () => app.Ears.Heard.Count(each => each.StartsWith($"effects/{end}", StringComparison.Ordinal));
        var endsBefore = ends();
        app.Stroke([tool.Transform.Position, left], lift: false);
        app.Stroke([tool.Transform.Position, right], finger: 1, lift: false);
        // Each round goes two units up and two back, so the second finger stirs through 80 units
        // in all, while the first stays down at the left.
        for (var round = 0; round < 20; round++)
            app.Slide([right, right + (Vector2.UnitY * 2), right], finger: 1);

        app.Lift(right, finger: 1);
        app.Lift(left);
        app.WaitUntil(() => app.CanPress(app.Skip), "the next step");
        app.Pass(3);

        Assert.Equal(endsBefore + 1, ends());
        Assert.Empty(app.Take(LogLevel.Warning));
    }

    /// <summary>
    /// Brings the game to the step where the named tool is in use, on the narrowest screen. The
    /// stirrer and the mixer share a step and a property, and only the pizza decides which of them
    /// is there. The caller owns the returned app and must dispose it.
    /// </summary>
    private static TestApp Open(string name, out TableToolView tool)
    {
        var (step, game) = name switch
        {
            "stirrer" => ("sauce: stir", PizzaType.Classic),
            "mixer" => ("sauce: stir", PizzaType.Arctic),
            "spoon" => ("sauce: spoon", PizzaType.Classic),
            "grater" => ("sauce: grate", PizzaType.Classic),
            _ => ("dough: dip", PizzaType.Arctic),
        };
        var app = Playing.UpTo(step, game, width: Screen.NarrowestWidth);
        // May be null when the waffle spoon is asked for, as that arm does not read it.
        var sauce = app.Find<SauceStageView>();
        tool = name switch
        {
            "stirrer" or "mixer" => sauce!.StripperView,
            "spoon" => sauce!.SauceStageSpoonView,
            "grater" => sauce!.GraterView,
            _ => app.Find<WaffleIronSpoonView>()!,
        };
        return app;
    }

    private static bool IsFull(TestApp app) => app.Find<SauceStagePizzaView>()!.IsFull;

    /// <summary>Two places on either side of where the tool goes round, or of the middle of the table.</summary>
    private static (Vector2 Left, Vector2 Right) Sides(TableToolView tool)
    {
        // A stirrer is measured from its own centre: with the centre at (1, 0) the sides are (-2,
        // 0) and (4, 0).
        var middle = tool is BaseStirrerView stirrer ? stirrer.CenterPoint : Vector2.Zero;
        return (middle - new Vector2(3, 0), middle + new Vector2(3, 0));
    }

    /// <summary>
    /// The comparison is strict, so a tool that stays exactly midway leans to neither side and
    /// fails the check.
    /// </summary>
    private static bool Leans(TableToolView tool, Vector2 towards, Vector2 from) =>
        Vector2.Distance(tool.Transform.Position, towards) < Vector2.Distance(tool.Transform.Position, from);
}
