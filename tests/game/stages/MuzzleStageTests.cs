/*
 * Drags the parts of a face from a tray onto a dish and checks what the stage makes of right,
 * wrong, interrupted and skipped moves. Most tests begin with PlayUpToTheFace, whose running app
 * the test must dispose; the Halloween test starts its own app so that it can act while the tray
 * is still coming in. Part, PlaceOf and Placed turn ids into views, target positions and the keys
 * of what is set, so a test is a stroke, a wait for rest and a check.
 */
using LittlePizzeria.App;
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.MuzzleStage;

namespace LittlePizzeria.Tests;

public sealed class MuzzleStageTests
{
    /// <summary>
    /// PlayUpToTheFace and PlaceOf both read the choice from here, so the dish that is played and
    /// the positions that are aimed at stay in step.
    /// </summary>
    private static readonly Route Cat = Route.Of(PizzaType.Animals, choice: 1);

    [Theory]
    [InlineData("left-eye", "right-eye")]
    [InlineData("right-ear", "left-ear")]
    public void ATwinFitsEitherShadowAndTheHandShowsTheOneLeft(string taken, string place)
    {
        using var app = PlayUpToTheFace();
        app.Stroke([Part(app, taken).Transform.Position, PlaceOf(place)]);
        app.WaitUntilAtRest();
        Assert.Equal([place], Placed(app));

        // The place is taken now.
        var twin = app.Find<BaseMuzzleView>(place)!;
        // In the first case the left eye now sits on the right eye's place and reports that
        // place's key. The part still called right-eye is dropped there too, and must stay usable
        // because the place is full.
        app.Stroke([twin.Transform.Position, PlaceOf(place)]);
        app.WaitUntilAtRest();
        Assert.True(twin.IsRunning);

        var moves = 0;
        var child = new Child(app, Cat, Manner.FollowHand);
        child.Moved += _ => moves++;
        child.PlayUntil(() => app.Find<BaseMuzzleView>() == null);
        // Counting starts with one part already set, so six is the number of moves that still
        // empty the tray.
        Assert.Equal(6, moves);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APartGoesBackFromAWrongPlaceAndOnALostFocus(bool losesFocus)
    {
        using var app = PlayUpToTheFace();
        var muzzle = Part(app, "muzzle");
        var start = muzzle.Transform.Position;
        // A wrong place is tested by letting go over the left ear. For the lost focus the part
        // hangs over its own place with the finger down, so only the focus can send it back.
        app.Stroke([start, PlaceOf(losesFocus ? "muzzle" : "left-ear")], lift: !losesFocus);
        app.Runtime.SetFocus(!losesFocus);
        app.WaitUntilAtRest();

        Assert.True(Vector2.Distance(start, muzzle.Transform.Position) < 0.01f);
        Assert.True(muzzle.InitialMuzzle!.IsLive && app.CanGrab(muzzle));
        Assert.Empty(Placed(app));
        Assert.Empty(app.All<ShadowView>());
    }

    [Fact]
    public void SkippingWhileTheTrayComesInShowsTheWholeFaceAndTakesTheTrayAtOnce()
    {
        using var app = TestApp.Start();
        app.OpenGame(PizzaType.Halloween);
        var child = new Child(app, Route.Of(PizzaType.Halloween), Manner.Skip);
        child.PlayUntil(() => app.Find<MuzzleStageView>() != null);
        var stage = app.Find<MuzzleStageView>()!;
        var before = Dish(app);

        app.Press(app.Skip);
        // No time passes between the press and these checks, which is what proves that the skip
        // acts at once.
        Assert.All(stage.PizzaView.MuzzleIngredient, part => Assert.True(part.IsLive));
        Assert.False(stage.IngredientsView.SceneObject.IsLive || app.Find<BaseMuzzleView>() != null);
        Assert.Equal(stage.IngredientHidePoint, stage.IngredientsView.Transform.Position);
        app.WaitUntil(() => !stage.IsRunning, "the dish to settle");
        Assert.Equal(before, Dish(app));
        Assert.Equal(2, app.All<SpriteRenderer>().Count(sprite => sprite.Picture.Name.EndsWith("face/eye")));

        static Rect Dish(TestApp app) =>
            app.All<SpriteRenderer>().Single(sprite => sprite.Picture.Name.Contains("roll-5")).Bounds;
    }

    [Fact]
    public void SkipIsHeardBeforeTheStageIsPraised()
    {
        using var app = PlayUpToTheFace();
        var heard = app.Ears.Heard.Count;
        app.Press(app.Skip);
        app.Pass(1);

        var after = app.Ears.Heard.Skip(heard).ToList();
        var click = after.FindIndex(name => name.EndsWith("/click"));
        // FindIndex gives -1 for a sound that was not heard. A missing click falls below 0 and a
        // missing success leaves no valid range, so either one fails the test.
        Assert.InRange(click, 0, after.FindIndex(name => name.EndsWith("/success")));
    }

    [Fact]
    public void TheTrayWindsUpWhateverTheTokenAndThePizzaTakesItsFinalSize()
    {
        using var app = PlayUpToTheFace();
        var stage = app.Find<MuzzleStageView>()!;
        var tray = stage.IngredientsView.Transform;
        using var leaving = new CancellationTokenSource();

        stage.HideIngredientsAsync(leaving.Token, 2).Forget();
        app.Pass(0.25f);
        // The cancel comes a quarter of a second into the move, yet the tray must still reach x =
        // 1 and stay there.
        leaving.Cancel();
        app.Pass(0.5f);
        Assert.Equal(1, tray.Position.X, tolerance: 0.001);
        app.Pass(1);
        Assert.Equal(1, tray.Position.X, tolerance: 0.001);

        // A scale set by hand makes sure that the move has to change it to pass the check below.
        stage.PizzaView.Transform.LocalScale = new Vector2(2);
        app.Await(stage.MovePizzaToFinalStagePositionAsync(CancellationToken.None, 0.5f));
        Assert.Equal(new Vector2(stage.PizzaFinalStageScale), stage.PizzaView.Transform.LocalScale);
    }

    private static TestApp PlayUpToTheFace() =>
        Playing.UpTo("face", PizzaType.Animals, Cat.Choice, Screen.NarrowestWidth);

    private static BaseMuzzleView Part(TestApp app, string id) => app.Find<BaseMuzzleView>(id)!;

    private static Vector2 PlaceOf(string id) =>
        DishLayers.DecoratingPlace + Cat.Look.Dishes[Cat.Choice].Face.First(part => part.Id == id).Position;

    private static List<string> Placed(TestApp app) => app.All<BaseMuzzleIngredientView>().ConvertAll(part => part.Key);
}
