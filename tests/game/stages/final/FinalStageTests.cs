using LittlePizzeria.App;
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.Tests;

public sealed class FinalStageTests
{
    private static readonly Vector2 OnPizza = DishLayers.DecoratingPlace;

    private TestApp _app = null!;
    private Child _child = null!;

    private FinalStageView View => _app.Find<FinalStageView>()!;
    private BakeButtonCanvas Buttons => _app.Find<BakeButtonCanvas>()!;
    private List<IngredientView> Toppings => _app.All<IngredientView>();
    private int Bites => View.PizzaTransform.SceneObject.Children.Count(child => child.Name == "bite");

    [Theory]
    [InlineData(-9, 0, false, false)]
    [InlineData(-12, 0, true, false)]
    [InlineData(0, 12, false, true)]
    [InlineData(-16, 16, false, true)]
    public void TheFirstPixelsOfAMoveDecideBetweenPullingAndScrolling(int x, int y, bool pulls, bool scrolls)
    {
        using var app = StartDecorating();
        var start = Vector2.Round(TestApp.ToScreen(Entry("mushroom")));
        app.Drag(start, start + new Vector2(x, y), frames: 1, lift: false);
        Assert.Equal((pulls, scrolls), (Toppings.Count == 1, View.ScrollRect.IsHeld));

        app.Pointers.Up(0, start);
        app.Pass(1);
        Assert.False(View.ScrollRect.IsHeld);
        Assert.Empty(Toppings);
    }

    [Fact]
    public void AMissVanishesAndANearMissSlidesOntoThePizza()
    {
        using var app = StartDecorating();
        app.Stroke([Entry("mushroom"), new(-8.5f, -3)]);
        app.Stroke([Entry("pepperoni"), Entry("pepperoni") - Vector2.UnitX, OnPizza + new Vector2(4.8f, 0)]);
        app.Pass(1);

        var topping = Assert.Single(Toppings);
        Assert.Equal("pepperoni", topping.Name);
        Assert.InRange(Vector2.Distance(topping.Transform.Position, OnPizza), 2.5f, 3.3f);
        Assert.Single(app.Ears.Heard, name => name.Contains("effects/place"));
    }

    [Fact]
    public void ATapDuringTheBounceLeavesThePictureAtItsFullSize()
    {
        using var app = StartDecorating();
        var picture = app.Find<DragUIItem>("mushroom")!.ReferenceImage.Transform;
        var fullSize = picture.LocalScale;
        app.Stroke([Entry("mushroom"), OnPizza]);
        app.Touch(Entry("mushroom"));
        app.Pass(1);
        Assert.Equal(fullSize, picture.LocalScale);
    }

    [Fact]
    public void ButtonsAndScrollingWaitUntilTheLastToppingIsLetGo()
    {
        using var app = StartDecorating();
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
            var way = new Vector2(0, round % 2 == 1 ? 2.3f : -0.9f);
            var middle = View.ScrollRect.Transform.Position;
            app.Stroke([middle, middle + way]);
            hand.Imitate(new Move("decorate", () => { }));
            app.Pass(0.5f);
            Assert.Equal(round, Toppings.Count);
        }
    }

    [Fact]
    public void OnlyTheEatingTimeTakesBitesAndEachFingerTakesItsOwn()
    {
        using var app = StartDecorating();
        app.Touch(OnPizza);
        _child.PlayUpTo("final: bake");
        app.Press(Buttons.BakeButton);
        app.LoseAndRegainFocus();
        app.WaitUntil(() => View.PizzaView.TapCollider.IsRunning || app.Hand!.Alpha > 0.5f, "the baked pizza");
        Assert.Equal((0, 0f), (Bites, app.Hand!.Alpha));

        app.Stroke([new(-2, 0)], finger: 1, lift: false);
        app.Touch(new Vector2(2, 1), finger: 2);
        app.Touch(new Vector2(5, 0), finger: 2);
        Assert.Equal(2, Bites);
        var lastBite = View.PizzaTransform.SceneObject.Children[^1].Transform.Position;
        Assert.Equal(0, Vector2.Distance(new(2, 1), lastBite), 0.01f);

        app.WaitUntil(() => Buttons.EndGamePanel.IsRunning, "the end panel");
        app.Touch(new Vector2(0, 2), finger: 2);
        Assert.Equal(2, Bites);
    }

    [Theory]
    [InlineData(true, PizzaType.Classic)]
    [InlineData(false, PizzaType.Sea)]
    public void OnlyTheFirstChoiceOnTheEndPanelCountsAndTheNewGameStartsAfresh(bool repeats, PizzaType expected)
    {
        using var app = StartDecorating();
        _child.PlayUpTo("final: leave");
        var (repeat, next) = (Buttons.RepeatButton.Transform.Position, Buttons.NextLevelButton.Transform.Position);
        app.Pointers.Down(1, TestApp.ToScreen(repeats ? next : repeat));
        app.Pointers.Down(0, TestApp.ToScreen(repeats ? repeat : next));
        app.Pointers.Up(0, TestApp.ToScreen(repeats ? repeat : next));
        app.Pointers.Up(1, TestApp.ToScreen(repeats ? next : repeat));
        app.WaitUntil(() => app.Find<FinalStageView>() == null && !app.IsCurtainUp, "the new game");

        Assert.Equal(expected, app.Game!.Resolve<RadarIzevplayConfig>().PizzaType);
        app.WaitUntil(() => app.CanPress(app.Find<SkipButtonView>()?.Value), "the skip button to be back");
        _child.PlayUpTo("final: decorate");
        Assert.Empty(Toppings);
        app.GoHome();
    }

    private TestApp StartDecorating()
    {
        _app = Playing.UpTo("final: decorate", manner: Manner.Skip);
        _child = new Child(_app, Route.Of(PizzaType.Classic), Manner.Skip);
        _app.Pass(1);
        return _app;
    }

    private Vector2 Entry(string id) => _app.Find<DragUIItem>(id)!.Transform.Position;
}
