using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.CutStage;

namespace LittlePizzeria.Tests;

public sealed class CutStageTests
{
    private const float OneCut = 1.5f;
    private static readonly Vector2 BareTable = new(-6.8f, 2.9f);

    private TestApp _app = null!;
    private Child _child = null!;

    private CutStageView Board => _app.Find<CutStageView>()!;
    private KnifeView Knife => Board.KnifeView;

    [Fact]
    public void WhatIsDroppedBesideItsPlaceGoesBackAndUnlocksEverything()
    {
        using var app = PlayUpToCutting();
        ExpectReturnOf(Ingredient("tomato"));
        ExpectReturnOf(Knife);
        Assert.True(Knife.SideView.IsLive);

        _child.PlayUpTo("cut: harvest");
        ExpectReturnOf(app.Find<BasilLeafView>()!);

        void ExpectReturnOf(DraggableView view)
        {
            var start = view.Transform.Position;
            app.Stroke([start, BareTable]);
            Assert.False(app.CanPress(app.Skip));
            app.WaitUntilAtRest();
            Assert.True(Vector2.Distance(start, view.Transform.Position) < 0.01f);
            Assert.True(view.CanBeDragged && app.CanPress(app.Skip));
        }
    }

    [Fact]
    public void ATapCutsOnlyAfterTheKnifeHasBegunEachSide()
    {
        using var app = PlayUpToCutting();
        var block = Lay("cheese");
        for (var side = 0; side < 2; side++)
        {
            TapOn(block);
            Assert.Equal(0, block.StageIndex);

            // On the second side the knife lies where the first side's last cut left it, across the new line.
            Assert.Equal(side == 1, block.IsTouching(Knife.CutCollider));
            app.Touch(Knife.Transform.Position);
            app.Pass(OneCut);
            Assert.Equal(0, block.StageIndex);

            DragKnifeTo(block.GetCutPosition());
            Assert.Equal(1, block.StageIndex);
            TapOn(block);
        }

        Assert.True(block.IsSliced);
    }

    [Fact]
    public void ATapOnTheKnifeCutsOnlyWhereItLiesOnTheFood()
    {
        using var app = PlayUpToCutting();
        var tomato = Lay("tomato");
        TapKnife();
        Assert.Equal(0, tomato.StageIndex);

        DragKnifeTo(tomato.GetCutPosition());
        TapKnife();
        Assert.Equal(2, tomato.StageIndex);

        void TapKnife()
        {
            Assert.True(app.CanGrab(Knife));
            app.Touch(Knife.Transform.Position);
            app.Pass(OneCut);
        }
    }

    [Fact]
    public void LettingGoDuringACutEndsTheDragAndLeavesTheKnifeOnTheCut()
    {
        using var app = PlayUpToCutting();
        var tomato = Lay("tomato");
        var firstCut = tomato.GetCutPosition();
        app.Stroke([Knife.Transform.Position, firstCut]);
        Assert.False(Knife.CanBeDragged);

        // A resting finger keeps the hint model from forgetting a drag that is still counted.
        app.Pointers.Down(1, TestApp.ToScreen(BareTable));
        app.WaitUntil(() => app.Hand!.Alpha > 0.5f, "the hand");
        Assert.True(Vector2.Distance(firstCut, Knife.Transform.Position) < 0.01f);

        app.Touch(tomato.GetCutPosition() - new Vector2(1.1f, 0));
        app.Pass(OneCut);
        Assert.Equal(2, tomato.StageIndex);
    }

    [Theory]
    [InlineData(3, 2.8f)]
    [InlineData(-6.5f, -4)]
    [InlineData(6.05f, 4.25f)]
    public void TheHandShowsAStrokeThatCutsWhereverTheKnifeWasLeft(float x, float y)
    {
        using var app = PlayUpToCutting();
        var tomato = Lay("tomato");
        DragKnifeTo(tomato.GetCutPosition());
        app.Stroke([Knife.Transform.Position, new(x, y)], pace: float.PositiveInfinity);
        app.Pass(OneCut);
        var cuts = tomato.StageIndex;

        new HandWatcher(app).Imitate(_child.Peek()!);
        app.Pass(OneCut);
        Assert.True(tomato.StageIndex > cuts);
    }

    [Fact]
    public void OneQuickSwipeCutsAllThroughAndTheKnifeGoesHomeFromUnderTheFinger()
    {
        using var app = PlayUpToCutting();
        var (salami, home) = (Lay("salami"), Knife.Transform.Position);
        app.Stroke([home, home with { X = -4 }], pace: 30, lift: false);
        app.WaitUntil(() => !salami.IsRunning, "the slices to leave");
        app.Step();
        Assert.True(Vector2.Distance(home, Knife.Transform.Position) < 0.01f);
        Assert.True(app.CanPress(app.Skip));

        app.Lift(BareTable);
        Assert.Empty(app.Take(LogLevel.Warning));
        Assert.Equal("cut: lay", _child.Peek()?.Step);
    }

    [Fact]
    public void TheChopIsHeardAsThePiecesPart()
    {
        using var app = PlayUpToCutting();
        var tomato = Lay("tomato");
        app.Ears.Heard.Clear();
        app.Stroke([Knife.Transform.Position, tomato.GetCutPosition()], lift: false);
        app.WaitUntil(() => app.Ears.Heard.Exists(clip => clip.Contains("chop")), "the chop");
        var heard = Clock.Time;
        app.WaitUntil(() => tomato.StageIndex == 1, "the end of the cut");

        const float Flinch = 0.3f;
        Assert.InRange(Clock.Time - Flinch - heard, -0.05, 0.05);
    }

    [Fact]
    public void ASecondFingerTakesNothingAndALostFocusLeavesNothingLocked()
    {
        using var app = PlayUpToCutting();
        var (tomato, salami) = (Ingredient("tomato"), Ingredient("salami"));
        var salamiPlace = salami.Transform.Position;
        app.Pointers.Down(1, TestApp.ToScreen(salamiPlace));
        app.Stroke([tomato.Transform.Position, BareTable], lift: false);
        app.Slide([salamiPlace, Vector2.Zero], finger: 1);
        app.Lift(Vector2.Zero, finger: 1);
        Assert.Equal(salamiPlace, salami.Transform.Position);
        Assert.False(app.CanPress(app.Skip));

        app.LoseAndRegainFocus();
        new Child(app, Route.Of(PizzaType.Classic), Manner.FollowHand).PlayUpTo("cut: harvest");
        Assert.Empty(app.Take(LogLevel.Warning));
    }

    [Fact]
    public void SkippingWhileTheLastPiecesLeaveReportsOnceAndBringsNoHarvest()
    {
        using var app = PlayUpToCutting();
        var (reports, board) = (0, Board);
        app.Model.StageCompleted += _ => reports++;
        _child.PlayUntil(() => app.All<CutIngredientView>() is [{ IsSliced: true }]);
        app.Press(app.Skip);
        app.WaitUntil(() => !board.IsRunning, "the board to leave");
        app.Pass(3);

        Assert.Equal(1, reports);
        Assert.False(board.SceneObject.FindAll<BasilHarvestView>()[0].BasilPlate.IsActive);
    }

    [Fact]
    public void AGameLeftInTheMiddleOfACutStartsAfresh()
    {
        using var app = PlayUpToCutting();
        var tomato = Lay("tomato");
        app.Stroke([Knife.Transform.Position, tomato.GetCutPosition()]);
        app.GoHome();
        app.OpenGame(PizzaType.Classic);
        _child.PlayUpTo("cut: harvest");
    }

    private TestApp PlayUpToCutting()
    {
        _app = Playing.UpTo("cut", width: Screen.NarrowestWidth);
        _child = new Child(_app, Route.Of(PizzaType.Classic));
        return _app;
    }

    private CutIngredientView Ingredient(string id) => _app.Find<CutIngredientView>(id)!;

    private CutIngredientView Lay(string id)
    {
        _app.Stroke([Ingredient(id).Transform.Position, Vector2.Zero]);
        _app.WaitUntilAtRest();
        return Ingredient(id);
    }

    private void DragKnifeTo(Vector2 place)
    {
        _app.Stroke([Knife.Transform.Position, place]);
        _app.Pass(OneCut);
    }

    private void TapOn(CutIngredientView ingredient)
    {
        _app.Touch(ingredient.Transform.Position - new Vector2(1.55f, 0));
        _app.Pass(OneCut);
    }
}
