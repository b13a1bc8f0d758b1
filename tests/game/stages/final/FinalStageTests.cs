/*
 * Plays the final stage from decorating through baking and eating to the choice on the end panel.
 * Each test first calls StartDecorating, which fills the _app and _child fields that the lookups,
 * Entry and later PlayUpTo calls depend on; the test itself disposes the app. Strokes and raw
 * pointer events then pull toppings, scroll, bite or press buttons. The checks count toppings,
 * bites and sounds, or compare positions and drawn pictures.
 */
using LittlePizzeria.App;
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Configs;
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.Tests;

public sealed class FinalStageTests
{
    private static readonly Vector2 OnPizza = DishLayers.DecoratingPlace;

    /// <summary>
    /// Both fields are null until StartDecorating runs. xUnit builds a new instance for each test
    /// case, so no case sees another's app.
    /// </summary>
    private TestApp _app = null!;
    private Child _child = null!;

    /// <summary>
    /// Looked up anew at each use, so after a repeat or a next game it finds the new stage's view
    /// and not the old one.
    /// </summary>
    private FinalStageView View => _app.Find<FinalStageView>()!;
    private BakeButtonCanvas Buttons => _app.Find<BakeButtonCanvas>()!;
    /// <summary>
    /// A topping that still hangs on a finger counts too, not just those lying on the pizza.
    /// </summary>
    private List<IngredientView> Toppings => _app.All<IngredientView>();
    private int Bites => View.PizzaTransform.SceneObject.Children.Count(child => child.Name == "bite");

    [Theory]
    [InlineData(-9, 0, false, false)]
    [InlineData(-12, 0, true, false)]
    [InlineData(0, 12, false, true)]
    [InlineData(-16, 16, false, true)]
    public void TheFirstPixelsOfAMoveDecideBetweenPullingAndScrolling(int x, int y, bool pulls, bool scrolls)
    {
        // The panel lies to the right of the pizza, so a pull goes left. Nine pixels are too few
        // to decide, twelve to the left pull, twelve along the panel scroll, and an even diagonal
        // of 16 by 16 scrolls as well.
        using var app = StartDecorating();
        var start = Vector2.Round(TestApp.ToScreen(Entry("mushroom")));
        // Rounding the start and moving in a single frame give the stage exactly the offset of the
        // test case.
        app.Drag(start, start + new Vector2(x, y), frames: 1, lift: false);
        Assert.Equal((pulls, scrolls), (Toppings.Count == 1, View.ScrollRect.IsHeld));

        app.Pointers.Up(0, start);
        app.Pass(1);
        Assert.False(View.ScrollRect.IsHeld);
        Assert.Empty(Toppings);
    }

    [Fact]
    public void AMissIsGoneAtOnceAndANearMissSlidesOntoThePizza()
    {
        using var app = StartDecorating();
        app.Stroke([Entry("mushroom"), new(-8.5f, -3)]);
        // No time has passed since the finger lifted, so a topping that faded or flew back would
        // still be found here.
        Assert.Empty(Toppings);
        // The first unit to the left makes this a pull and not a scroll. The drop lies 4.8 from
        // the centre, and the topping must come to rest between 2.5 and 3.3 from it.
        app.Stroke([Entry("pepperoni"), Entry("pepperoni") - Vector2.UnitX, OnPizza + new Vector2(4.8f, 0)]);
        app.Pass(1);

        var topping = Assert.Single(Toppings);
        Assert.Equal("pepperoni", topping.Name);
        Assert.InRange(Vector2.Distance(topping.Transform.Position, OnPizza), 2.5f, 3.3f);
        // Two toppings were let go but one sound is expected, so the miss must stay silent.
        Assert.Single(app.Ears.Heard, name => name.Contains("effects/place"));
    }

    [Fact]
    public void ATapDuringTheBounceStopsThePictureWhereItStands()
    {
        using var app = StartDecorating();
        var picture = app.Find<DragUIItem>("mushroom")!.ReferenceImage.Transform;
        var fullSize = picture.LocalScale;
        app.Stroke([Entry("mushroom"), OnPizza]);
        app.Pass(0.1f);
        app.Touch(Entry("mushroom"));
        var stopped = picture.LocalScale;
        app.Pass(1);
        Assert.Equal(stopped, picture.LocalScale);
        // The range shows that the tap caught the picture partway through its growth; at full size
        // or at none, standing still would prove nothing.
        Assert.InRange(stopped.X, 0.2f * fullSize.X, 0.9f * fullSize.X);
    }

    /// <summary>
    /// An entry that took a finger before its panel was bound pulled out a topping that no one received, and bounced
    /// back to no size: the topping hung over the table and the entry was gone for the rest of the game.
    /// </summary>
    [Fact]
    public void AFingerOnThePanelWhileItSlidesInTakesNothingAndLosesNoEntry()
    {
        using var app = StartDecorating();
        // The wait is taken from the game's own configuration, so the stroke keeps its timing
        // against the slide if that duration changes.
        var slide = app.Game!.Resolve<PizzaVisualConfig>().FindBundle(PizzaType.Classic, PizzaPrepareStages.FinalStage)!;
        app.Press(Buttons.NextButton);
        app.Pass(((PizzaVisualBundleFinalStage)slide).PanelAppearDuration + 0.3f);
        var entry = app.All<DragUIItem>().First(item => item.SceneObject.IsInside(View.SecondScrollRect.SceneObject));
        var (picture, fullSize) = (entry.ReferenceImage.Transform, entry.ReferenceImage.Transform.LocalScale);
        app.Stroke([entry.Transform.Position, entry.Transform.Position - 1.5f * Vector2.UnitX], pace: 40, lift: false);
        // The entry's position is read again for the lift because it travels with its panel.
        app.Pointers.Up(0, TestApp.ToScreen(entry.Transform.Position - 1.5f * Vector2.UnitX));
        app.Step();
        // This guards the premise: if the panel were already enabled, the stroke would not have
        // tested an early finger.
        Assert.False(View.SecondScrollRect.IsEnabled, "The panel is still on its way.");

        app.Pass(1);
        Assert.Empty(Toppings);
        // The same entry must now give a topping and return to its full size, which shows that the
        // early finger did it no harm.
        app.Stroke([entry.Transform.Position, entry.Transform.Position - Vector2.UnitX, OnPizza]);
        app.Pass(1);
        Assert.Equal(entry.Name, Assert.Single(View.PizzaView.SceneObject.FindAll<IngredientView>()).Name);
        Assert.Equal(fullSize, picture.LocalScale);
    }

    [Fact]
    public void ButtonsAndScrollingWaitUntilTheLastToppingIsLetGo()
    {
        using var app = StartDecorating();
        // Finger 1 keeps its topping over the pizza through all that follows. Finger 2 may still
        // place another one, but its upward stroke must not scroll, and neither button may answer.
        app.Stroke([Entry("pepperoni"), OnPizza], finger: 1, lift: false);
        app.Stroke([Entry("mushroom"), OnPizza], finger: 2);
        app.Stroke([Entry("tomato-slice"), Entry("tomato-slice") + new Vector2(0, 3)], finger: 2);
        app.Press(Buttons.NextButton);
        app.Press(app.Home);
        app.Pass(2);
        Assert.Equal(0, View.ScrollRect.Offset, 0.5f);
        Assert.True(Buttons.NextButton.IsRunning);

        app.LoseAndRegainFocus();
        app.Step();
        // Losing the focus lets go of the held topping where it is, so it joins the mushroom on
        // the pizza and makes two.
        Assert.Equal(2, View.PizzaView.SceneObject.FindAll<IngredientView>().Count);
        app.WaitUntil(() => app.Hand!.Alpha > 0.5f, "the hand");
        app.GoHome();
    }

    [Fact]
    public void AfterScrollingTheHandStartsOnAnEntryThatCanBeGrabbed()
    {
        using var app = StartDecorating();
        var hand = new HandWatcher(app);
        for (var round = 1; round <= 6; round++)
        {
            // Odd rounds drag up by 2.3 and even ones down by 0.9, so the hand is tried at
            // changing offsets and after both directions.
            var way = new Vector2(0, round % 2 == 1 ? 2.3f : -0.9f);
            var middle = View.ScrollRect.Transform.Position;
            app.Stroke([middle, middle + way]);
            hand.Imitate(new Move("decorate", () => { }));
            app.Pass(0.5f);
            // One more topping in each round means that the spot where the hand started could be
            // grabbed.
            Assert.Equal(round, Toppings.Count);
        }
    }

    [Fact]
    public void EachStretchOfScrollingDrawsTheHintAnew()
    {
        using var app = StartDecorating();
        var entries = app.All<DragUIItem>().FindAll(entry => entry.SceneObject.IsInside(View.ScrollRect.SceneObject));
        var hinted = HintedEntry();
        var movedOff = 0;
        for (var round = 0; round < 8; round++)
        {
            // As a fling glides on: a finger always lands on some entry, whose release draws a hint of its own.
            // Less than one entry's height, so that most of them stay in sight.
            View.ScrollRect.Offset = round % 2 == 0 ? 40 : 0;
            var before = hinted;
            hinted = HintedEntry();
            // A change counts only if the earlier entry is still in sight, since an entry scrolled
            // away would have to lose the hint anyway.
            movedOff += hinted != before && before.IsVisible(Camera.Main) ? 1 : 0;
        }

        // One such change in eight rounds is enough, because a new draw may fall on the same entry
        // again.
        Assert.True(movedOff > 0, "The hint keeps to its entry while the panel scrolls.");

        DragUIItem HintedEntry()
        {
            var hand = app.WaitForHand();
            // The hand is matched to the entry nearest to where it comes down.
            return entries.MinBy(entry => Vector2.Distance(entry.Transform.Position, hand))!;
        }
    }

    /// <summary>
    /// Built from the enum, so a game added there is tested without a change here.
    /// </summary>
    public static TheoryData<PizzaType> Games => [.. Enum.GetValues<PizzaType>()];

    [Theory, MemberData(nameof(Games))]
    public void OnlyTheEatingTimeTakesBitesAndEachFingerTakesItsOwn(PizzaType game)
    {
        using var app = StartDecorating(game);
        var pizza = View.PizzaView;
        // This touch comes before the baking and must leave no bite; the count of zero below
        // covers it.
        app.Touch(pizza.Transform.Position);
        _child.PlayUpTo("final: bake");
        app.Press(Buttons.BakeButton);
        app.LoseAndRegainFocus();
        // The wait also ends if the hand appears, so a hand shown too early fails the next check
        // instead of going unnoticed.
        app.WaitUntil(() => pizza.TapCollider.IsRunning || app.Hand!.Alpha > 0.5f, "the baked dish");
        Assert.Equal((0, 0f), (Bites, app.Hand!.Alpha));
        Assert.Equal((false, true), (pizza.CutRoot.IsLive, pizza.CutLook.IsLive));
        var shovel = app.Find<SpriteRenderer>("shovel")!.Transform.Position;
        Assert.Equal(game != PizzaType.Arctic, Vector2.Distance(shovel, pizza.Transform.Position) < 1);
        var munchedBefore = app.Ears.Heard.Count(IsMunch);

        // The two points lie on opposite sides of the dish, at half and at four tenths of the way
        // to its edge.
        var (near, far) = (Across(pizza, 0, share: 0.5f), Across(pizza, 0.5f, share: 0.4f));
        app.Stroke([near], finger: 1, lift: false);
        app.Touch(far, finger: 2);
        // At 1.3 times the way to the edge this touch is off the dish and must add neither a bite
        // nor a sound.
        app.Touch(Across(pizza, 0.25f, share: 1.3f), finger: 2);
        Assert.Equal((2, 2), (Bites, Munches()));
        // The newest bite is the last child, and it must lie under finger 2 although finger 1 is
        // still down elsewhere.
        var lastBite = View.PizzaTransform.SceneObject.Children[^1].Transform.Position;
        Assert.Equal(0, Vector2.Distance(far, lastBite), 0.01f);
        app.Lift(near, finger: 1);

        app.WaitUntil(() => Buttons.EndGamePanel.IsRunning, "the end panel");
        // Once the end panel is running, touches on the dish must change nothing.
        app.Touch(near);
        app.Touch(pizza.Transform.Position, finger: 2);
        app.Pass(0.5f);
        Assert.Equal((2, 2), (Bites, Munches()));
        app.GoHome();

        int Munches() => app.Ears.Heard.Count(IsMunch) - munchedBefore;
        static bool IsMunch(string sound) => sound.Contains("munch");
    }

    [Fact]
    public void AMoveAskedForWithATokenAlreadyCancelledIsDroppedAndWhatFollowsItRunsAtOnce()
    {
        using var app = StartDecorating();
        var (view, panel) = (View, app.Find<DecorPanel>()!);
        var (panelPlace, pizzaPlace) = (panel.Transform.Position, view.PizzaTransform.Position);

        var hiding = view.HidePanelAsync(new CancellationToken(canceled: true), 1);
        var baking = view.MovePizzaInBakeAsync(new CancellationToken(canceled: true), 1);
        // Both calls must be complete as soon as they return, and as successes: a cancelled task
        // would throw in whatever awaits it.
        Assert.True(hiding.IsCompletedSuccessfully && baking.IsCompletedSuccessfully);
        // The panel is hidden all the same; only its movement is dropped, as the unchanged
        // positions below show.
        Assert.False(panel.SceneObject.IsActive);
        app.Pass(1);
        Assert.Equal((panelPlace, pizzaPlace), (panel.Transform.Position, view.PizzaTransform.Position));
        app.GoHome();
    }

    [Theory]
    [InlineData(true, PizzaType.Classic)]
    [InlineData(false, PizzaType.Sea)]
    public void OnlyTheFirstChoiceOnTheEndPanelCountsAndTheNewGameStartsAfresh(bool repeats, PizzaType expected)
    {
        using var app = StartDecorating();
        _child.PlayUpTo("final: leave");
        var (repeat, next) = (Buttons.RepeatButton.Transform.Position, Buttons.NextLevelButton.Transform.Position);
        // The unwanted button is pressed first and released last, with the whole press of the
        // wanted one in between. The first release therefore decides, and the later one must not
        // change the game.
        app.Pointers.Down(1, TestApp.ToScreen(repeats ? next : repeat));
        app.Pointers.Down(0, TestApp.ToScreen(repeats ? repeat : next));
        app.Pointers.Up(0, TestApp.ToScreen(repeats ? repeat : next));
        app.Pointers.Up(1, TestApp.ToScreen(repeats ? next : repeat));
        app.WaitUntil(() => app.Find<FinalStageView>() == null && !app.IsCurtainUp, "the new game");

        Assert.Equal(expected, app.Game!.Resolve<RadarIzevplayConfig>().PizzaType);
        // The child plays on by skipping, so it can go on only when that button takes presses
        // again.
        app.WaitUntil(() => app.CanPress(app.Find<SkipButtonView>()?.Value), "the skip button to be back");
        _child.PlayUpTo("final: decorate");
        Assert.Empty(Toppings);
        app.GoHome();
    }

    /// <summary>Confetti that rained for ever kept a waiting dish and end panel painting half the window.</summary>
    [Fact]
    public void TheCheerFallsOnceAndIsGoneBeforeTheEndPanel()
    {
        using var app = StartDecorating();
        _child.PlayUpTo("final: eat");
        var confetti = app.Find<ParticleEmitter>("confetti")!;
        Assert.True(confetti.Count > 0);

        app.WaitUntil(() => confetti.Count == 0, "the confetti to fall", seconds: 8);
        // Another second without confetti tells a cheer that has ended from a pause between two
        // bursts.
        app.Pass(1);
        Assert.Equal(0, confetti.Count);
        var dish = app.Find<FinalStageView>()!.PizzaView;
        Assert.True(dish.TapCollider.IsRunning, "The dish still waits to be eaten.");
    }

    /// <summary>A dish that steamed for ever kept the end panel painting while it waited for a grown-up's choice.</summary>
    [Fact]
    public void TheDishSteamsWhileItIsEatenAndTheEndPanelComesToRest()
    {
        using var app = StartDecorating();
        _child.PlayUpTo("final: eat");
        var steam = View.PizzaView.Finished.Get<ParticleEmitter>()!;
        Assert.True(steam.Count > 0, "The dish has just come out of the oven.");

        _child.PlayUpTo("final: leave");
        app.Pass(2);
        // Each of the 60 frames is compared with this one picture, so a slow drift is caught as
        // well as a flicker.
        var shown = Picture();
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            Assert.True(shown.SequenceEqual(Picture()), $"The end panel still moves, {steam.Count} wisps of steam.");
        }

        Quad[] Picture() => [.. app.Runtime.Draw().Quads];
    }

    /// <summary>
    /// UpTo keeps its own Child to itself, so a second one is made here to play on from the
    /// decorating. The second of waiting gives the panel time to arrive before a test reaches for
    /// its entries.
    /// </summary>
    private TestApp StartDecorating(PizzaType game = PizzaType.Classic)
    {
        _app = Playing.UpTo("final: decorate", game, manner: Manner.Skip);
        _child = new Child(_app, Route.Of(game), Manner.Skip);
        _app.Pass(1);
        return _app;
    }

    /// <summary>A point on the line from the dish's centre through a share of the way round its edge.</summary>
    private static Vector2 Across(PizzaTapView dish, float round, float share) =>
        dish.Transform.ToWorld(dish.Outline[(int)(round * dish.Outline.Length)] * share);

    /// <summary>
    /// Read at the moment of the call, because entries move when the panel scrolls.
    /// </summary>
    private Vector2 Entry(string id) => _app.Find<DragUIItem>(id)!.Transform.Position;
}
