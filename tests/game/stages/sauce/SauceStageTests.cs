/*
 * Checks the sauce stage from adding the ingredients through stirring and spooning to grating,
 * mostly in the Classic game and partly in Arctic, Candy and Animals. Most tests open a
 * SauceKitchen at a step, work the tools with strokes and then look at sounds, reports, the
 * picture and the hand. Rub leaves its finger down and returns where it is, so a test must pass
 * that place to Lift to end the drag. The hand's patience of about three seconds runs through many
 * of them: it counts from the last drag and waits while a finger still drags.
 */
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.Tests;

public sealed class SauceStageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIngredientDroppedBesideThePotOrLostWithTheFocusFliesBack(bool losesFocus)
    {
        using var kitchen = new SauceKitchen("sauce: add");
        var app = kitchen.App;
        var (tomatoes, oil) = (app.Find<BaseIngredientView>("tomatoes")!, app.Find<BaseIngredientView>("oil")!);
        var (start, oilStart) = (tomatoes.Transform.Position, oil.Transform.Position);
        // When the focus is lost the finger is over the middle, where a drop would count, so only
        // the loss can send the tomatoes back. Otherwise it ends below the pot.
        var end = losesFocus ? Vector2.Zero : new Vector2(0, -4.8f);

        app.Stroke([start, end], lift: false);
        // A second finger tries to add the oil while the first holds the tomatoes. The oil must
        // stay at its start.
        app.Stroke([oilStart, Vector2.Zero], finger: 1);
        // Skip is dead while an ingredient is held, and alive again once everything is at rest.
        Assert.False(app.Skip.IsInteractable);
        if (losesFocus)
            app.LoseAndRegainFocus();

        // Comes after the loss of focus too, where the drag is already over and this late lift
        // must do no harm.
        app.Lift(end);
        app.WaitUntilAtRest();

        Assert.Equal((start, oilStart), (tomatoes.Transform.Position, oil.Transform.Position));
        // The outline that shows where to drop goes away with the drag.
        Assert.Null(app.Find<ShadowView>());
        Assert.True(app.Skip.IsInteractable);
        app.ExpectHandAt(tomatoes);
    }

    [Theory]
    [InlineData(PizzaType.Classic, "switch-stove")]
    [InlineData(PizzaType.Candy, "switch-warmer")]
    public void TheHeaterIsSwitchedOnOnceAndOffBeforeTheSpoonComes(PizzaType type, string switchSound)
    {
        using var kitchen = new SauceKitchen("sauce: stir", type);
        var heater = kitchen.Stage.BowlView.WarmerView!;
        // The step is reached with one click of the switch and one start of the simmering. The
        // second click, before the spoon, is the switching off.
        Assert.Equal((1, 1), (kitchen.TimesHeard(switchSound), kitchen.TimesHeard("simmer")));
        Assert.True(heater.BubbleParticle.IsLive);

        kitchen.Child.PlayUpTo("sauce: spoon");

        Assert.Equal(2, kitchen.TimesHeard(switchSound));
        Assert.False(heater.IsRunning || heater.BubbleParticle.IsLive || kitchen.IsLooping("simmer"));
    }

    [Theory]
    [InlineData("sauce: stir", "stir")]
    [InlineData("sauce: grate", "sprinkle-grate")]
    public void RubbingTakesFourToEightSecondsAndIsHeardOnlyWhileTheToolMoves(string step, string loop)
    {
        using var kitchen = new SauceKitchen(step);
        var app = kitchen.App;
        // The name of the loop decides which tool is rubbed.
        Component tool = loop == "stir" ? kitchen.Stage.StripperView : kitchen.Stage.GraterView;

        // Four seconds are not enough to finish, and the sound loops as long as the tool moves.
        var finger = kitchen.Rub(tool, new Vector2(1, -0.5f), seconds: 4);
        Assert.True(kitchen.IsLooping(loop));
        // The finger stays down but holds still for a second, which must silence the loop.
        app.Pass(1);
        Assert.False(kitchen.IsLooping(loop));
        app.Lift(finger);
        // The child would still choose the same step next, so the rubbing is not done.
        Assert.Equal(step, kitchen.Child.Peek()?.Step);

        // Three more seconds make seven in all. The step is then over and the tool can no longer
        // be taken.
        app.Lift(kitchen.Rub(tool, finger, seconds: 3));
        Assert.False(app.CanGrab(tool));
    }

    [Theory]
    [InlineData("sauce: add", PizzaType.Classic)]
    [InlineData("sauce: stir", PizzaType.Classic)]
    [InlineData("sauce: add", PizzaType.Arctic)]
    [InlineData("sauce: stir", PizzaType.Arctic)]
    public void TheFirstSkipTakesTheIngredientsAtOnceAndFinishesThePotAtOnce(string step, PizzaType type)
    {
        using var kitchen = new SauceKitchen(step, type);
        var (app, bowl, stirrer) = (kitchen.App, kitchen.Stage.BowlView, kitchen.Stage.StripperView);

        app.Press(app.Skip);

        Assert.Empty(app.All<BaseIngredientView>());
        var isCold = type == PizzaType.Arctic;
        // Ice cream shows the last stage of its mix, while a sauce shows the finished sauce in
        // place of the mix.
        Assert.True(isCold ? bowl.MixStages[^1].IsLive : bowl.SauceParent.IsLive && !bowl.MixParent.IsLive);

        // The ice cream's mixer leaves as it would after mixing; the sauce's stirrer is gone at once.
        var hasRisen = step == "sauce: stir";
        // Of the four rows only the ice cream at its stirring step has a mixer in view here. At
        // the adding step it has not risen yet, and a sauce's stirrer is gone at once.
        Assert.Equal(isCold && hasRisen, Camera.Main.View.Contains(stirrer.Transform.Position));
        Assert.False(app.CanGrab(stirrer));
    }

    // A liquid is the slowest to settle, in 2.2 s; the hand's 3 s of patience run from its drop all the same.
    [Theory]
    [InlineData(PizzaType.Classic, "oil")]
    [InlineData(PizzaType.Arctic, "sweet-cream")]
    public void TheHandCountsThePauseFromTheDropWhileAnIngredientSettles(PizzaType type, string id)
    {
        using var kitchen = new SauceKitchen("sauce: add", type);
        kitchen.PutIn(kitchen.App.Find<BaseIngredientView>(id)!);
        var dropped = Clock.Time;

        kitchen.App.WaitForHand();
        // Counted from the settling, the hand would come after 2.2 + 3 = 5.2 s and miss this
        // range.
        Assert.InRange(Clock.Time - dropped, 3, 4);
    }

    // After the last one the stirrer rises for another 1.5 s: the hand must not point at it before it can be taken.
    [Theory]
    [InlineData(PizzaType.Classic, "oil")]
    [InlineData(PizzaType.Arctic, "sweet-cream")]
    public void AfterASlowLastIngredientTheHandWaitsUntilTheStirrerCanBeTaken(PizzaType type, string last)
    {
        using var kitchen = new SauceKitchen("sauce: add", type);
        var ingredients = kitchen.Stage.SceneObject.FindAll<BaseIngredientView>();
        // False sorts before true, so the slow ingredient goes last and the others keep their
        // order. PutIn waits until each can be taken.
        foreach (var ingredient in ingredients.OrderBy(each => each.Id == last))
            kitchen.PutIn(ingredient);

        // Holds only if the stirrer can really be taken where the hand comes down.
        kitchen.App.ExpectHandAt(kitchen.Stage.StripperView);
    }

    [Fact]
    public void AStirrerDrawnStraightThroughTheMiddleTurnsRoundAtOnceAndCountsAsStill()
    {
        using var kitchen = new SauceKitchen("sauce: stir");
        var stirrer = kitchen.Stage.StripperView;
        // Both are read before the stroke, because it moves the stirrer away from its start.
        var (top, middle) = (stirrer.Transform.Position, stirrer.CenterPoint);
        var isHeard = false;
        // Remembers a sound heard on any step, even one that has stopped before the stroke ends.
        kitchen.App.Stepped += () => isHeard |= kitchen.IsLooping("stir");

        // The mirror image of the start through the centre: with the middle at (0, 0) and the top
        // at (0, 2) the stroke ends at (0, -2).
        kitchen.App.Stroke([top, middle - (top - middle)], lift: false);

        // A half turn may be given as 180 or as -180, so only its size is compared.
        Assert.Equal(180, MathF.Abs(stirrer.Transform.Angle), tolerance: 0.01);
        Assert.False(isHeard);
    }

    [Fact]
    public void ThePotWindsUpWhateverTheToken()
    {
        using var kitchen = new SauceKitchen("sauce: spoon");
        var (stage, pot) = (kitchen.Stage, kitchen.Stage.BowlView.Transform);
        using var leaving = new CancellationTokenSource();

        // Not awaited: the pot moves only as the test lets time pass below.
        stage.HideBowlAsync(leaving.Token, 2).Forget();
        kitchen.App.Pass(0.25f);
        leaving.Cancel();
        kitchen.App.Pass(0.5f);
        // The token is cancelled at 0.25 s, yet at 0.75 s the pot has come to x = 1 and a second
        // later it is still there. Cancelling neither strands it halfway nor sends it further.
        Assert.Equal(1, pot.Position.X, tolerance: 0.001);
        kitchen.App.Pass(1);
        Assert.Equal(1, pot.Position.X, tolerance: 0.001);
    }

    [Fact]
    public void ThePotShowsItsSauceOnlyOnceTheSpoonHasCome()
    {
        using var kitchen = new SauceKitchen("sauce: stir");
        var (app, pot) = (kitchen.App, kitchen.Stage.BowlView);

        app.Lift(kitchen.Rub(kitchen.Stage.StripperView, Vector2.UnitX, seconds: 7));
        // The stirring is done, but the pot keeps its mix until the spoon comes, so the change of
        // picture must not happen yet.
        Assert.True(pot.MixParent.IsLive && !pot.SauceParent.IsLive);

        app.WaitUntil(() => pot.SauceParent.IsLive, "the sauce");
        // Checked on the very step when the sauce appears: the spoon can be taken by then and the
        // mix is gone.
        Assert.True(app.CanGrab(kitchen.Stage.SauceStageSpoonView));
        Assert.False(pot.MixParent.IsLive);
    }

    [Theory]
    [InlineData("sauce: spoon")]
    [InlineData("sauce: grate")]
    public void TheLastSkipClearsTheTableAtOnceAndTheGraterLeavesFromItsPlace(string step)
    {
        using var kitchen = new SauceKitchen(step);
        var (app, stage) = (kitchen.App, kitchen.Stage);
        var (grater, pizza) = (stage.GraterView.Transform, stage.PizzaView.Transform);
        // The grater is dropped far from its place. It must still leave from there, and not from
        // where the child let it go.
        if (step == "sauce: grate")
            app.Stroke([grater.Position, new Vector2(-5, 3)]);

        app.Press(app.Skip);

        // Looked at right after the press, with no time passed on purpose: these views go at once
        // and do not fade or slide out.
        Assert.All<Component>(
            [stage.BowlView, stage.StripperView, stage.SauceStageSpoonView], view => Assert.False(view.IsRunning));

        // Both have just set off: the pizza from where cheese is grated, and the grater straight up from its place.
        var (show, places) = (stage.Places.SpoonShowPosition, stage.Places);
        ExpectJustOnItsWay(places.PizzaCheeseStagePoint, places.PizzaFinalStagePoint, pizza.Position);
        // Only Y differs between the two ends, so the way is straight up.
        ExpectJustOnItsWay(show, show with { Y = stage.GraterView.HideYPosition }, grater.Position);
        // The stage stops running once the pizza has arrived, so its place can be compared exactly
        // from here on.
        app.WaitUntil(() => !stage.IsRunning, "the pizza to settle");
        Assert.True(Vector2.Distance(stage.Places.PizzaFinalStagePoint, pizza.Position) < 0.001f);

        static void ExpectJustOnItsWay(Vector2 from, Vector2 to, Vector2 place)
        {
            var way = to - from;
            // The part of the way already covered, found by projecting the place onto it. From (0,
            // 0) to (0, 10), a place at (0, 0.5) gives 5 / 100 = 0.05.
            var share = Vector2.Dot(place - from, way) / way.LengthSquared();
            // Less than a tenth of the way is covered, and the place lies within 0.05 of the
            // straight line, so a view that started elsewhere fails.
            Assert.True(
                share is >= 0 and < 0.1f && Vector2.Distance(from + share * way, place) < 0.05f,
                $"At {place}, {share:0.000} of the way from {from} to {to}");
        }
    }

    [Fact]
    public void ASkipWhileThePotMovesOverLeavesNoStepBehind()
    {
        using var kitchen = new SauceKitchen("sauce: stir");
        var (app, pizza) = (kitchen.App, kitchen.Stage.PizzaView);
        // Counted while the stove is on, so that a click of its switch after the skips would show
        // as one more.
        var switches = kitchen.TimesHeard("switch-stove");
        app.Lift(kitchen.Rub(kitchen.Stage.StripperView, Vector2.UnitX, seconds: 7));

        app.Press(app.Skip);
        // The second touch follows at once, while the change that the first one started may still
        // be running.
        app.Touch(app.Skip.Transform.Position);
        // Gives a step left over from the broken change time to report again, click the switch or
        // start the simmering.
        app.Pass(6);

        Assert.Equal((1, switches), (kitchen.Reports, kitchen.TimesHeard("switch-stove")));
        Assert.False(kitchen.IsLooping("simmer"));
        Assert.True(Vector2.Distance(App.DishLayers.DecoratingPlace, pizza.Transform.Position) < 0.001f);
        // The skipped pizza is complete: the last layer of sauce and all the cheese are there.
        Assert.All([pizza.SauceFillStages[^1], .. pizza.CheeseStages], layer => Assert.True(layer.IsActive));
    }

    // The finger's drag is still on: the hand waits until it has ended.
    [Fact]
    public void ASkipUnderAFingerThatHoldsTheStirrerBringsTheSpoonAndTheHandOnceItLifts()
    {
        using var kitchen = new SauceKitchen("sauce: stir");
        var app = kitchen.App;
        // The stirring is finished, but finger 0 stays down on the stirrer.
        var finger = kitchen.Rub(kitchen.Stage.StripperView, Vector2.UnitX, seconds: 7);
        app.Pass(1);

        app.Touch(app.Skip.Transform.Position, finger: 1);
        app.WaitUntil(() => app.CanGrab(kitchen.Stage.SauceStageSpoonView), "the spoon");
        // Longer than the hand's patience, so only the finger that is still down can be what keeps
        // the hand hidden.
        app.Pass(5);
        Assert.Equal(0, app.Hand!.Alpha);
        app.Lift(finger);
        app.ExpectHandAt(kitchen.Stage.SauceStageSpoonView);

        Assert.Equal("sauce: spoon", kitchen.Child.Peek()?.Step);
        Assert.Empty(app.Take(LogLevel.Warning));
    }

    /// <summary>
    /// Corners of the screen and beyond, where the spoon's origin may be hard to reach. The hand
    /// must show a spot at which the spoon can be taken.
    /// </summary>
    [Theory]
    [InlineData(-6.05f, 4.25f)]
    [InlineData(7.2f, 5.4f)]
    [InlineData(-7.2f, -5.4f)]
    public void ASpoonLeftInACornerCanStillBeGrabbedWhereTheHandShows(float x, float y)
    {
        using var kitchen = new SauceKitchen("sauce: spoon");
        var spoon = kitchen.Stage.SauceStageSpoonView;

        // Held two units right of its origin and one below, so the spoon does not come to rest
        // centred on the corner.
        kitchen.App.Stroke([spoon.Transform.Position + new Vector2(2, -1), new Vector2(x, y)]);

        kitchen.App.ExpectHandAt(spoon);
    }

    // A tool comes in from below the screen. The hand's drags begin at its origin, which must have come in with it.
    [Theory]
    [InlineData(PizzaType.Classic)]
    [InlineData(PizzaType.Arctic)]
    public void TheHandBeginsOnAToolThatHasJustComeInWhereItIsSeen(PizzaType type)
    {
        using var kitchen = new SauceKitchen("sauce: stir", type);
        var stage = kitchen.Stage;
        kitchen.App.Press(kitchen.App.Skip);

        // After the skip the ice cream goes on to the grater, and the sauce to its spoon.
        kitchen.App.ExpectHandAt(type == PizzaType.Arctic ? stage.GraterView : stage.SauceStageSpoonView);
    }

    // The drag begins once the finger has gone a little way: from there the spoon keeps its place under the finger.
    [Fact]
    public void ASpoonTakenOffCentreKeepsTheHoldThatItHadWhenTheDragBegan()
    {
        using var kitchen = new SauceKitchen("sauce: spoon");
        var (app, spoon) = (kitchen.App, kitchen.Stage.SauceStageSpoonView);
        // The finger is down 0.2 right of the spoon's centre and 0.3 above it, and first moves
        // only 0.15.
        var (taken, hold, step) = (spoon.Transform.Position, spoon.Transform.Position + new Vector2(0.2f, 0.3f), 0.15f);
        app.Pointers.Down(0, TestApp.ToScreen(hold));
        app.Step();
        app.Pointers.Move(0, TestApp.ToScreen(hold + new Vector2(step, 0)));
        app.Step();
        // So short a move does not begin a drag yet, so the spoon has not stirred.
        Assert.Equal(taken, spoon.Transform.Position);

        var end = hold + new Vector2(step + 2, 1);
        app.Slide([hold + new Vector2(step, 0), end]);
        // Lets the spoon catch up with the finger before the hold is measured.
        app.Pass(1);
        var grip = spoon.Transform.Position - end;
        // The hold is the one at the point where the drag began: (-0.2, -0.3) less the 0.15
        // already gone makes (-0.35, -0.3). A spoon that jumped under the finger would give about
        // zero.
        Assert.True(Vector2.Distance(taken - hold - new Vector2(step, 0), grip) < 0.01f, $"Held at {grip}");
        app.Lift(end);
    }

    [Fact]
    public void ASecondFingerTakesTheSpoonAwayAndOneLongDragThenFillsThePizza()
    {
        using var kitchen = new SauceKitchen("sauce: spoon");
        var (app, spoon, pizza) = (kitchen.App, kitchen.Stage.SauceStageSpoonView, kitchen.Stage.PizzaView);
        var (pot, dish) = (kitchen.Stage.BowlView.Transform.Position, pizza.Transform.Position);
        // The first finger fills the spoon in the pot and stays down.
        app.Stroke([spoon.Transform.Position, pot], lift: false);
        Assert.True(spoon.IsSpoonFilled);

        // The second finger takes the full spoon from it, empties it on the pizza and lets go.
        app.Stroke([pot, dish, dish], finger: 1);
        Assert.Equal((false, true, 1), (spoon.IsSpoonFilled, app.Skip.IsInteractable, kitchen.TimesHeard("splat")));
        var letGo = spoon.Transform.Position;
        // The first finger is still down and makes the whole trip again. The spoon must neither
        // follow it nor pour.
        app.Slide([pot, dish, pot]);
        Assert.Equal((letGo, 1), (spoon.Transform.Position, kitchen.TimesHeard("splat")));
        app.Lift(pot);

        // Six trips without a lift. The pours stop once every layer of sauce is on, so the count
        // of splats ends at the number of layers, the first finger's turn included.
        var trips = Enumerable.Repeat<Vector2[]>([pot, dish], 6).SelectMany(trip => trip);
        app.Stroke([spoon.Transform.Position, .. trips], lift: false);
        Assert.Equal(pizza.SauceFillStages.Length, kitchen.TimesHeard("splat"));
        app.Lift(dish);
        app.ExpectHandAt(kitchen.Stage.GraterView);
    }

    // The last spoonful's drag is the last thing the child did: the hand's patience runs from it, through the change.
    [Fact]
    public void TheHandShowsTheGraterAPatienceAfterTheLastSpoonful()
    {
        using var kitchen = new SauceKitchen("sauce: spoon");
        var (app, spoon, pizza) = (kitchen.App, kitchen.Stage.SauceStageSpoonView, kitchen.Stage.PizzaView);
        var (pot, dish) = (kitchen.Stage.BowlView.Transform.Position, pizza.Transform.Position);
        // One trip for each layer of sauce, so the last visit to the dish fills the pizza.
        var trips = Enumerable.Repeat<Vector2[]>([pot, dish], pizza.SauceFillStages.Length).SelectMany(trip => trip);
        app.Stroke([spoon.Transform.Position, .. trips], lift: false);

        app.Lift(dish);
        var letGo = Clock.Time;
        app.ExpectHandAt(kitchen.Stage.GraterView);
        // The change to the grater falls within the three seconds. A pause counted from its end
        // would overrun the narrow range.
        Assert.InRange(Clock.Time - letGo, 3, 3.5);
    }

    /// <summary>
    /// The choice that opens the game decides the animal, and with it which ingredients lie on the
    /// table.
    /// </summary>
    [Theory]
    [InlineData(1, "salmon-bites")]
    [InlineData(2, "carrot-coins")]
    public void EachAnimalHasItsOwnRecipe(int choice, string ingredient)
    {
        using var kitchen = new SauceKitchen("sauce: add", PizzaType.Animals, choice);

        Assert.NotNull(kitchen.App.Find<BaseIngredientView>(ingredient));
    }

    [Fact]
    public void APourOntoAFullPizzaDoesNothing()
    {
        using var run = new TestRun();
        var root = Scenes.Active.Child("pizza");
        SceneObject[] looks = [root.Child("some"), root.Child("all")];
        // Built by hand with just two layers and no game around it, so each pour can be followed.
        var pizza = root.Add(
            new SauceStagePizzaView { SauceFillStages = looks, PizzaCollider = new CircleCollider(1) });
        var fillings = 0;
        pizza.PizzaFilled += () => fillings++;

        // The first pour shows "some". The second shows "all" in its place and reports the pizza
        // full. The third must change nothing and report nothing, hence one report.
        for (var pour = 0; pour < 3; pour++)
            pizza.FillInWithSauce();

        Assert.Equal((1, false, true), (fillings, looks[0].IsActive, looks[1].IsActive));
    }

    [Fact]
    public void GoingHomeWithTheGraterInHandLeavesTheNextGameFresh()
    {
        using var kitchen = new SauceKitchen("sauce: grate");
        var app = kitchen.App;
        // Finger 0 stays down on the grater, so the game is left in the middle of a drag.
        kitchen.Rub(kitchen.Stage.GraterView, Vector2.Zero, seconds: 3);

        app.Touch(app.Home.Transform.Position, finger: 1);
        app.WaitUntil(() => app.IsInMenu, "the menu");
        // The finger lifts only in the menu, when the view that it held belongs to a game already
        // left.
        app.Lift(Vector2.Zero);
        Assert.Equal(["music/menu"], app.Ears.Loops);

        // Opens a second game in the same app. Open also listens to the new game's model, so
        // Reports can rise again.
        kitchen.Open("sauce: add");
        app.ExpectHandAt(app.Find<BaseIngredientView>("tomatoes")!);
        // Played to the end of the stage, because a drag left over from the first game could block
        // any later step and not only the first.
        kitchen.Child.PlayUntil(() => kitchen.Reports > 0);
    }
}
