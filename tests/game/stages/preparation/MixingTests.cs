/*
 * Plays a real game up to a step of its mixing stage with simulated fingers, then checks which
 * pictures show, which sounds loop, how often the stage reports and where the hand comes down.
 * Most tests open the app at a named step, make strokes, press Skip or Home, let game time pass
 * and only then assert. A stroke with lift: false leaves its finger down until a Lift names the
 * same finger, so the order of strokes and lifts decides who holds what. WaitForHand sees the hand
 * gone before it accepts its return, so it also shows that the game takes the last drag as ended.
 */
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.Tests;

public sealed class MixingTests
{
    /// <summary>
    /// Places in the scene: an ingredient let go at the first pours, and one let go at the second
    /// flies home.
    /// </summary>
    private static readonly Vector2 InTheBowl = new(-0.5f, -1), AtTheWindow = new(-6, 2);
    /// <summary>
    /// The two ends of a stirring stroke, four units apart at one height.
    /// </summary>
    private static readonly Vector2 Left = new(-2.5f, 0.5f), Right = new(1.5f, 0.5f);

    /// <summary>
    /// An ingredient whose drag ends without a drop must fly home, leave no picture in the bowl and
    /// be free to take again. The rows end the drag by a lift at the window, by a loss of focus,
    /// and by a loss of focus during which a new press arrives.
    /// </summary>
    [Theory]
    [InlineData("egg", "misses")]
    [InlineData("flour", "misses")]
    [InlineData("milk", "loses focus")]
    [InlineData("egg", "loses focus and taps")]
    public void AMissedIngredientGoesBackAndCanThenBeDroppedStraightIntoTheBowl(string id, string how)
    {
        using var app = Playing.UpTo("mix: pour");
        var ingredient = app.Ingredient(id);
        var home = ingredient.Transform.Position;

        // In the rows that lose the focus the finger stays down over the bowl. A lift there would
        // pour, so only the loss itself can send the ingredient home.
        var losesFocus = how != "misses";
        app.Stroke([home, losesFocus ? InTheBowl : AtTheWindow], lift: !losesFocus);
        if (how == "loses focus")
            app.LoseAndRegainFocus();
        if (how == "loses focus and taps")
        {
            // The mouse, back in the window: its press has the id of the one that the loss held back.
            app.Runtime.SetFocus(false);
            app.Touch(AtTheWindow);
            app.Runtime.SetFocus(true);
        }

        // Skip is dead during the flight home. Seeing it dead first and alive afterwards shows
        // that the flight both began and ended before the position is compared.
        Assert.False(app.CanPress(app.Skip));
        app.WaitUntil(() => app.CanPress(app.Skip), "the way back");
        Assert.Equal(0, Vector2.Distance(home, ingredient.Transform.Position), 0.001);
        Assert.False(app.Shows($"in-{id}"));
        // The hand comes back only if the broken drag was counted as ended, so this wait checks
        // that before the second try.
        app.WaitForHand();

        app.Stroke([home, InTheBowl]);
        app.WaitUntil(() => !ingredient.IsRunning, "the pouring");
        Assert.True(app.Shows($"in-{id}"));
        // The log is read last, so that a warning from the failed drag or from the pouring fails
        // the test.
        Assert.Empty(app.Take(LogLevel.Warning));
    }

    [Fact]
    public void TheHandKeepsItsTimeWhileAnIngredientPours()
    {
        using var app = Playing.UpTo("mix: pour");
        app.Stroke([app.Ingredient("egg").Transform.Position, InTheBowl]);
        // Taken at the drop and not after the pouring: if the pause began only once the egg had
        // poured, the hand would come too late for the range below.
        var dropped = Clock.Time;
        app.WaitForHand();
        Assert.InRange(Clock.Time - dropped, 3, 4);
    }

    /// <summary>
    /// One finger's drag must shut out the others, both while the egg is held and while it is in
    /// flight.
    /// </summary>
    [Fact]
    public void ASecondFingerTakesNeitherAnotherIngredientNorTheOneInFlight()
    {
        using var app = Playing.UpTo("mix: pour");
        var (egg, milk) = (app.Ingredient("egg").Transform.Position, app.Ingredient("milk").Transform.Position);
        // Finger 1 is already down on the milk when the egg is taken, but moves only once the egg
        // is held.
        app.Pointers.Down(1, TestApp.ToScreen(milk));

        app.Stroke([egg, InTheBowl], lift: false);
        app.Slide([milk, InTheBowl], finger: 1);
        app.Lift(InTheBowl);
        // The egg has just been let go and still pours. A third finger tries to pull it out of the
        // bowl to the window.
        app.Stroke([InTheBowl, AtTheWindow], finger: 2);
        app.Lift(InTheBowl, finger: 1);
        app.WaitUntil(() => app.CanPress(app.Skip), "the pouring");

        Assert.True(app.Shows("in-egg"));
        // Compared without a tolerance, because the milk must not have moved at all.
        Assert.Equal(milk, app.Ingredient("milk").Transform.Position);
    }

    [Fact]
    public void AGameLeftInTheMiddleOfADragDoesNotLockTheNext()
    {
        using var app = Playing.UpTo("mix: pour");
        var egg = app.Ingredient("egg").Transform.Position;
        // The finger is down on the egg but has not moved when Home is pressed. Its drag could
        // begin only while the game is being left, and its lift comes in the menu.
        app.Pointers.Down(1, TestApp.ToScreen(egg));
        app.Press(app.Home);
        app.Slide([egg, AtTheWindow], finger: 1);
        app.WaitUntil(() => app.IsInMenu, "the menu");
        app.Lift(AtTheWindow, finger: 1);

        app.OpenGame(PizzaType.Classic);
        // The second game runs in the same app. The child gets past the mixing only if no finger
        // of the first game still counts as holding something.
        new Child(app, Route.Of(PizzaType.Classic)).PlayUpTo("dough: choose");
    }

    [Fact]
    public void StirringTakesAFewSecondsAndEndsWithADragThatLeavesNoFingerOnTheStirrer()
    {
        using var app = Playing.UpTo("mix: stir");
        var stirrer = app.Find<PreparingStageStirrerView>()!;
        var reports = 0;
        // Counts reports instead of noting one, so that a stage that ends twice is caught as well.
        app.Model.StageCompleted += _ => reports++;

        // RubUntil ends each round where it began, so finger 0 is still down at Left. That is why
        // the lift below is made there.
        Assert.InRange(app.RubUntil("batter-5", stirrer.HintPoint.Position, Left, Right), 4, 8);
        var resting = stirrer.HintPoint.Position;
        app.Pointers.Down(1, TestApp.ToScreen(resting));
        app.Lift(Left);
        app.Pass(3);
        // The batter has reached its last picture and the first finger is up, yet the stage must
        // not end while finger 1 rests on the stirrer.
        Assert.Equal(0, reports);

        // The finger that stayed never moved, so its lift ends no drag: the hand shows the way to the next one.
        app.Lift(resting, finger: 1);
        Assert.Equal(stirrer.HintPoint.Position, app.WaitForHand());
        Assert.Equal(0, reports);

        // A whole new drag, with its own lift, is what ends the stage, and it does so once.
        app.Stroke([resting, Right]);
        app.Pass(4);
        Assert.Equal(1, reports);
    }

    /// <summary>
    /// A second finger stirs. It takes the stirrer only if it begins to move once it is the earliest finger down;
    /// otherwise the stirrer waits where the first finger left it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondFingerStirsAndTakesTheStirrerOnlyIfItBeginsToMoveAfterTheFirstLifts(bool movesBefore)
    {
        using var app = Playing.UpTo("mix: stir");
        var stirrer = app.Find<PreparingStageStirrerView>()!;
        var mix = 0f;
        stirrer.MixValueChanged += value => mix = value;
        app.Stroke([stirrer.HintPoint.Position, Left], lift: false);
        // Gives the stirrer time to reach the finger, so that the position read next is one at
        // rest.
        app.Pass(0.5f);
        var left = stirrer.Transform.Position.X;
        var grip = stirrer.HintPoint.Position;
        // With movesBefore, finger 1 goes half a unit to the right while the first is still down.
        // Otherwise its stroke starts and ends on the grip, so it is down without having moved.
        var from = movesBefore ? grip + new Vector2(0.5f, 0) : grip;
        app.Stroke([grip, from], finger: 1, lift: false);
        app.Lift(Left);

        var before = mix;
        app.Slide([from, grip + new Vector2(4, 0)], finger: 1);
        app.Pass(0.5f);
        Assert.True(mix > before, "The second finger does not stir.");
        // The finger goes right by about four units. A stirrer that follows must pass one unit,
        // and one that waits must stay within 0.01.
        if (movesBefore)
            Assert.Equal(left, stirrer.Transform.Position.X, 0.01f);
        else
            Assert.True(stirrer.Transform.Position.X > left + 1, "The stirrer does not follow the second finger.");
        app.Lift(grip, finger: 1);

        // Two fingers made one drag, which ended: the hand comes back.
        app.WaitForHand();
    }

    // The waffle's stage after the mixing does not stop the mixer's hum as the dough's does.
    [Theory]
    [InlineData(PizzaType.Robot)]
    [InlineData(PizzaType.Arctic)]
    public void ASkipSilencesTheMixerHeldThroughItAndTheHandComesOnceTheFingerLifts(PizzaType game)
    {
        using var app = Playing.UpTo("mix: stir", game);
        var grip = app.Find<PreparingStageStirrerView>()!.HintPoint.Position;
        app.Stroke([grip, Left], finger: 1, lift: false);
        // Checked before the skip, since the silence afterwards would prove nothing had the mixer
        // never run.
        Assert.Contains("effects/mix-mixer", app.Ears.Loops);

        app.Press(app.Skip);
        app.Pass(3);
        // The whole list is compared, so any loop besides the game's music fails. For Robot the
        // only entry is "music/robot".
        Assert.Equal([$"music/{game.ToString().ToLowerInvariant()}"], app.Ears.Loops);

        app.Lift(Left, finger: 1);
        app.WaitForHand();
    }

    [Fact]
    public void AFingerLeftOnTheSpoonThroughASkipCannotTakeItUpAgain()
    {
        using var app = Playing.UpTo("mix: stir");
        var stirrer = app.Find<PreparingStageStirrerView>()!;
        var (grip, place) = (stirrer.HintPoint.Position, stirrer.Transform.LocalPosition);
        // Finger 1 is down on the spoon but has not moved, so a drag could begin only with the
        // slide that follows the skip.
        app.Pointers.Down(1, TestApp.ToScreen(grip));
        app.Press(app.Skip);
        app.Slide([grip, grip + new Vector2(4, 0)], finger: 1);
        app.Pass(0.5f);
        Assert.Equal(place.X, stirrer.Transform.LocalPosition.X, 0.01f);

        app.Lift(grip, finger: 1);
        Assert.Equal(["music/classic"], app.Ears.Loops);
    }

    [Fact]
    public void SkippingWhileTheMixerComesInLetsItsStartRunOutAndStartsNoHum()
    {
        using var app = TestApp.Start();
        app.OpenGame(PizzaType.Robot);
        // Stops as soon as the starting sound is heard, which is before the hum has taken over.
        new Child(app, Route.Of(PizzaType.Robot)).PlayUntil(() => app.Ears.Sounding.Contains("effects/mixer-on"));

        app.Press(app.Skip);
        app.Pass(1);

        // A second after the skip the starting sound still plays, so it was not cut off, and the
        // list of loops shows that no hum followed it.
        Assert.Contains("effects/mixer-on", app.Ears.Sounding);
        Assert.Equal(["music/robot"], app.Ears.Loops);
    }

    [Fact]
    public void OnlyTheFirstFlavourTappedComesOutAndTheHandPointsAtNoOther()
    {
        using var app = Playing.UpTo("mix: choose", PizzaType.Arctic);
        var panel = app.Find<PizzaSelectionPanelView>()!;

        app.Press(panel.FlowerButton);
        // The second flavour is tapped while the first is on its way. The flower's chocolate must
        // stay the choice, in the model as in the bowl.
        app.Press(panel.CircleButton);
        new Child(app, Route.Of(PizzaType.Arctic)).PlayUpTo("mix: stir");

        Assert.Equal(DoughIngredientType.Chocolate, app.Model.CurrentIngredientType);
        Assert.True(app.Shows("in-chocolate"));
        Assert.Equal(app.Find<PreparingStageStirrerView>()!.HintPoint.Position, app.WaitForHand());
    }
}
