/*
 * Plays the stage in which ingredients are laid on a board, cut with a knife and followed by a
 * basil harvest, and checks what happens when fingers, skips, lost focus or leaving the game
 * interrupt it. PlayUpToCutting must come first in each test: it starts the game at this stage and
 * sets the app and the scripted child that the helpers use. Lay, DragKnifeTo and TapOn make the
 * usual moves and wait for them to finish; tests that need a moment in between use strokes without
 * a lift and wait for a condition. CanBeDragged tells whether a thing is unlocked, CanGrab whether
 * a touch would reach it.
 */
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.CutStage;

namespace LittlePizzeria.Tests;

public sealed class CutStageTests
{
    /// <summary>
    /// Seconds that the helpers wait after a knife move or a tap; a chop has ended by then, so
    /// StageIndex can be read right away.
    /// </summary>
    private const float OneCut = 1.5f;
    private const string HintModelWarning = "Error with receive event of end drag in some object";
    /// <summary>
    /// A spot where no ingredient, knife or leaf is accepted, so that a drop here is a miss.
    /// </summary>
    private static readonly Vector2 BareTable = new(-6.8f, 2.9f);

    /// <summary>
    /// Set by PlayUpToCutting and replaced if it is called again; the helpers fail on null before
    /// that.
    /// </summary>
    private TestApp _app = null!;
    private Child _child = null!;

    /// <summary>
    /// Looked up anew at each use, so it follows a restarted game. A test that needs the board
    /// after it has left the stage must keep its own reference beforehand.
    /// </summary>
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

        // Drops the view on the bare table and expects Skip to sleep while it travels, then the
        // view back at its start, unlocked, with Skip awake again.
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
    public void AKnifeOnItsWayHomeLocksOnlyItself()
    {
        using var app = PlayUpToCutting();
        var tomato = Ingredient("tomato");
        app.Stroke([Knife.Transform.Position, BareTable]);

        // Compare the tomato: while the knife travels, ingredients stay free to be dragged, though
        // the skip button sleeps.
        Assert.False(Knife.CanBeDragged);
        Assert.False(app.CanPress(app.Skip));
        Assert.True(tomato.CanBeDragged);
        app.WaitUntilAtRest();
        Assert.True(Knife.CanBeDragged && app.CanPress(app.Skip));
    }

    [Fact]
    public void WhatAFingerHoldsLocksOnlyWhatItMust()
    {
        using var app = PlayUpToCutting();
        var (tomato, salami) = (Ingredient("tomato"), Ingredient("salami"));

        // The knife locks nothing else.
        app.Stroke([Knife.Transform.Position, BareTable], lift: false);
        Assert.True(tomato.CanBeDragged && app.CanGrab(tomato));
        app.Lift(BareTable);
        app.WaitUntilAtRest();

        // An ingredient locks the knife and the others, and no ingredient can be touched while it is out.
        app.Stroke([tomato.Transform.Position, BareTable], lift: false);
        // Locking and reaching are separate here. The knife would receive a touch but is locked,
        // while the held tomato is unlocked but, like the salami, cannot be reached by another
        // touch.
        Assert.False(Knife.CanBeDragged || salami.CanBeDragged);
        Assert.True(app.CanGrab(Knife) && tomato.CanBeDragged);
        Assert.False(app.CanGrab(salami) || app.CanGrab(tomato));
        app.Lift(BareTable);
        app.WaitUntilAtRest();

        // A leaf takes the touch from the others, and locks none of them.
        _child.PlayUpTo("cut: harvest");
        var leaves = app.All<BasilLeafView>();
        app.Stroke([leaves[0].Transform.Position, BareTable], lift: false);
        Assert.True(leaves[1].CanBeDragged && app.CanGrab(leaves[0]));
        Assert.False(app.CanGrab(leaves[1]));
    }

    [Fact]
    public void ALeafOnItsWayBackCanBeCaughtAndPutOnThePlate()
    {
        using var app = PlayUpToCutting();
        _child.PlayUpTo("cut: harvest");
        var (leaf, harvest) = (app.Find<BasilLeafView>()!, app.Find<BasilHarvestView>()!);
        app.Stroke([leaf.Transform.Position, BareTable]);
        // After a quarter of the travel time the leaf is still under way, so the next stroke has
        // to catch it in mid-flight.
        app.Pass(DraggableView.MoveTime / 4);

        app.Stroke([leaf.Transform.Position, harvest.ShadowDragZone.Center]);
        app.WaitUntilAtRest();
        Assert.False(leaf.IsRunning);
        // Leaf numbers start at 1 and the plate's list at 0: leaf 3 appears as entry 2.
        Assert.True(harvest.LeavesOnPlate[leaf.Number - 1].IsLive);
        Assert.True(app.CanPress(app.Skip) && app.CanPress(app.Home));
    }

    [Fact]
    public void AKnifeTakenAsTheBoardMakesRoomForTheHarvestGoesFromUnderTheFinger()
    {
        using var app = PlayUpToCutting();
        var board = Board;
        // The board starts to slide left for the harvest, and this stops just after it has begun,
        // while the knife can still be taken.
        _child.PlayUntil(() => board.Transform.Position.X < -0.1f);
        var knife = Knife.Transform.Position;
        app.Stroke([knife, knife + new Vector2(0, 3)], lift: false);
        Assert.True(Knife.InDrag);
        Assert.False(app.CanPress(app.Skip));

        app.WaitUntil(() => !Knife.IsRunning, "the knife to be put away");
        app.Lift(knife);
        // The knife has been put away while the finger was still down, so its drag ends only with
        // the lift. The buttons have to wake within the time of one move home.
        app.WaitUntil(
            () => app.CanPress(app.Skip), "the knife's drag to settle", seconds: DraggableView.MoveTime + 0.1f);
        Assert.True(app.CanGrab(app.Find<BasilLeafView>()!) && app.CanPress(app.Home));
    }

    /// <summary>A change of focus lets every leaf go: before the branch is in, none may be sent anywhere.</summary>
    [Fact]
    public void ALostFocusWhileTheBranchComesInLeavesEachLeafOnItsStalk()
    {
        using var app = PlayUpToCutting();
        var branch = app.Find<BasilHarvestView>()!.BasilBranch;
        _child.PlayUntil(() => branch.IsActive);
        app.Runtime.SetFocus(false);
        // The frame in between lets the loss be handled before the gain arrives.
        app.Step();
        app.Runtime.SetFocus(true);
        _child.PlayUpTo("cut: harvest");

        var leaves = app.All<BasilLeafView>();
        // Leaves sent off before their places were settled would end up together, so each has to
        // have a position of its own.
        Assert.Equal(leaves.Count, leaves.Select(leaf => leaf.Transform.Position).Distinct().Count());
        Assert.All(leaves, leaf => Assert.True(app.CanGrab(leaf), $"{leaf.Name} is covered."));
    }

    [Fact]
    public void ATapCutsOnlyAfterTheKnifeHasBegunEachSide()
    {
        using var app = PlayUpToCutting();
        var block = Lay("cheese");
        // The cheese has two sides with two cuts each. On each side two taps change nothing, the
        // dragged knife brings the index to 1, and the last tap completes the side. After the
        // first side the index is 0 again for the turned block; after the second the block is
        // sliced.
        for (var side = 0; side < 2; side++)
        {
            TapOn(block.GetCutPosition());
            Assert.Equal(0, block.StageIndex);

            // On the second side the knife lies where the first side's last cut left it, on the new line.
            Assert.Equal(side == 1, block.HasCutLineAt(Knife.Transform.Position));
            TapOn(Knife.Transform.Position);
            Assert.Equal(0, block.StageIndex);

            DragKnifeTo(block.GetCutPosition());
            Assert.Equal(1, block.StageIndex);
            TapOn(block.GetCutPosition());
        }

        Assert.True(block.IsSliced);
    }

    [Fact]
    public void ATapOnTheKnifeCutsOnlyWhereItLiesOnTheFood()
    {
        using var app = PlayUpToCutting();
        var tomato = Lay("tomato");
        // The knife still lies at home here, so the tap finds it but no food beneath it. Later the
        // same tap with the knife on the tomato makes the second cut.
        TapOn(Knife.Transform.Position);
        Assert.Equal(0, tomato.StageIndex);

        DragKnifeTo(tomato.GetCutPosition());
        Assert.True(app.CanGrab(Knife));
        TapOn(Knife.Transform.Position);
        Assert.Equal(2, tomato.StageIndex);
    }

    [Fact]
    public void LettingGoDuringACutChangesNothing()
    {
        using var app = PlayUpToCutting();
        var tomato = Lay("tomato");
        var firstCut = tomato.GetCutPosition();
        // This stroke lifts at the cut line, so the finger is gone while the chop is still
        // running. The chop must finish, count once and leave the knife on the line.
        app.Stroke([Knife.Transform.Position, firstCut]);
        Assert.False(Knife.CanBeDragged || app.CanPress(app.Skip));
        app.WaitUntil(() => Knife.CanBeDragged, "the chop to end");
        Assert.True(tomato.StageIndex == 1 && app.CanPress(app.Skip));
        Assert.True(Vector2.Distance(firstCut, Knife.Transform.Position) < 0.01f && Knife.TopView.IsLive);

        // The lines stay narrow, as the knife left them: a tap beside the line misses, and one on it cuts.
        TapOn(tomato.GetCutPosition() - new Vector2(1.1f, 0));
        Assert.Equal(1, tomato.StageIndex);
        TapOn(tomato.GetCutPosition());
        Assert.Equal(2, tomato.StageIndex);
        app.WaitUntil(() => app.Hand!.Alpha > 0.5f, "the hand");
    }

    [Fact]
    public void AKnifeLetGoJustAsItsChopEndsWakesTheButtons()
    {
        // The number of frames from the stroke to the end of the chop, measured in a first game so
        // that the second can be stopped one frame short of it.
        var frames = 0;
        using (var rehearsal = PlayUpToCutting())
        {
            var tomato = Lay("tomato");
            rehearsal.Stroke([Knife.Transform.Position, tomato.GetCutPosition()], lift: false);
            for (; !Knife.CanBeDragged && frames < 200; frames++)
                rehearsal.Step();
        }

        using var app = PlayUpToCutting();
        var block = Lay("tomato");
        app.Stroke([Knife.Transform.Position, block.GetCutPosition()], lift: false);
        // Starts at 1 to leave one frame over: if the chop took 40 frames, 39 are stepped here,
        // and the lift is handled in the 40th, together with the end of the chop.
        for (var frame = 1; frame < frames; frame++)
            app.Step();
        Assert.False(Knife.CanBeDragged);
        // Goes to the pointers directly because the very next step must be the one that handles
        // the lift.
        app.Pointers.Up(0, TestApp.ToScreen(Knife.Transform.Position));
        app.Step();

        Assert.True(Knife.CanBeDragged && block.StageIndex == 1);
        Assert.True(app.CanPress(app.Skip) && app.CanPress(app.Home));
    }

    /// <summary>
    /// The last two places, at x = 6.05 and its mirror image, are where a button would take the
    /// touch; a knife left there goes home. From the other four it is shown the way from where it
    /// lies.
    /// </summary>
    [Theory]
    [InlineData(3, 2.8f, true)]
    [InlineData(-6.5f, -4, true)]
    [InlineData(0, 4.9f, true)]
    [InlineData(-7, -5.2f, true)]
    [InlineData(6.05f, 4.25f, false)]
    [InlineData(-6.05f, 4.25f, false)]
    public void TheHandShowsAStrokeThatCutsWhereverTheKnifeWasLeft(float x, float y, bool isClearOfButtons)
    {
        using var app = PlayUpToCutting();
        var (tomato, home) = (Lay("tomato"), Knife.Transform.Position);
        DragKnifeTo(tomato.GetCutPosition());
        app.Stroke([Knife.Transform.Position, new(x, y)], pace: float.PositiveInfinity);
        app.Pass(OneCut);
        // Read after the knife has been moved aside, so that only cuts made by the imitated stroke
        // count below.
        var cuts = tomato.StageIndex;

        // Once it has cut, the knife lies where it was let go, unless a button would be hit instead of it.
        Assert.Equal(isClearOfButtons, Vector2.Distance(home, Knife.Transform.Position) > 0.01f);
        Assert.True(app.CanGrab(Knife));

        // Does what the hand shows for the step that the child would take next; the stroke must
        // cut when it is followed literally.
        new HandWatcher(app).Imitate(_child.Peek()!);
        app.Pass(OneCut);
        Assert.True(tomato.StageIndex > cuts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKnifeHeldThroughTheTurnIsShownTheWayToTheNewLine(bool isHeldOnIt)
    {
        using var app = PlayUpToCutting();
        var block = Lay("cheese");

        // The first cut of each side lies in the same place.
        var firstLine = block.GetCutPosition();
        // Either right where the new line will appear or well away from it.
        var heldAt = isHeldOnIt ? firstLine : new Vector2(1, 4.6f);
        DragKnifeTo(firstLine);
        app.Touch(block.GetCutPosition());
        app.WaitUntil(() => Knife.CanBeDragged, "the knife, while the block turns");
        // The touch above has finished the first side. The knife is free again while the block
        // turns, and it is taken now and held until the new line is live.
        app.Stroke([Knife.Transform.Position, heldAt], pace: float.PositiveInfinity, lift: false);
        app.WaitUntil(() => block.TryGetCutTransform(out var line) && line.SceneObject.IsLive, "the turn");
        app.Pass(OneCut);
        app.Lift(heldAt);
        // Even a knife that was already on the new line when it appeared has not cut. It takes a
        // fresh stroke, which the hand must now show.
        Assert.Equal(0, block.StageIndex);

        new HandWatcher(app).Imitate(_child.Peek()!);
        app.Pass(OneCut);
        Assert.Equal(1, block.StageIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SawingCutsAllThroughAndTheKnifeGoesHomeFromUnderTheFinger(bool liftsWhileTheSlicesLeave)
    {
        using var app = PlayUpToCutting();
        var (salami, home) = (Lay("salami"), Knife.Transform.Position);
        var (left, right) = (new Vector2(-5, -0.7f), new Vector2(1.5f, -0.7f));
        app.Stroke([home, left], lift: false);
        // The finger stays down and goes to and fro across the cut lines. The limit of eight
        // passes keeps a knife that does not cut from looping forever; the checks after it then
        // fail.
        for (var pass = 0; !salami.IsSliced && pass < 8; pass++)
            app.Slide(pass % 2 == 0 ? [left, right] : [right, left]);
        if (liftsWhileTheSlicesLeave)
        {
            app.Lift(BareTable);
            Assert.True(salami.IsRunning && app.CanPress(app.Skip));
        }

        app.WaitUntil(() => !salami.IsRunning, "the slices to leave");
        app.Step();
        Assert.True(Vector2.Distance(home, Knife.Transform.Position) < 0.01f);

        // The lift settles the knife's drag, as a release in place: the knife stays home and the buttons wake.
        Assert.Equal(liftsWhileTheSlicesLeave, app.CanPress(app.Skip));
        // Where the finger has lifted already, this raises nothing more; in the other case it is
        // the lift that ends the drag.
        app.Lift(BareTable);
        app.WaitUntil(() => Knife.CanBeDragged, "the knife");
        Assert.True(Vector2.Distance(home, Knife.Transform.Position) < 0.01f && app.CanPress(app.Skip));
        Assert.Empty(app.Take(LogLevel.Warning));
        // The child must see an ordinary next step, laying another ingredient, and no leftover of
        // the sawing.
        Assert.Equal("cut: lay", _child.Peek()?.Step);
    }

    [Fact]
    public void AFingerThatSawsTheLastPieceThroughAndStaysDownWakesTheButtonsWhenItLiftsDuringTheHarvest()
    {
        using var app = PlayUpToCutting();
        // Waits for the last ingredient to be laid and ready: it is the only one left, uncut, its
        // line is showing and the knife is free.
        _child.PlayUntil(() => app.All<CutIngredientView>() is [{ StageIndex: 0 } last]
            && last.TryGetCutTransform(out var line) && line.SceneObject.IsLive && Knife.CanBeDragged);
        var block = app.Find<CutIngredientView>()!;
        var (left, right) = (new Vector2(-5, -0.7f), new Vector2(1.5f, -0.7f));
        app.Stroke([Knife.Transform.Position, left], lift: false);
        for (var pass = 0; !block.IsSliced && pass < 16; pass++)
            app.Slide(pass % 2 == 0 ? [left, right] : [right, left]);
        Assert.True(block.IsSliced);
        // The finger has been down since the sawing. The harvest must arrive and its leaves must
        // be within reach all the same.
        app.WaitUntil(() => app.Find<BasilLeafView>() is { } leaf && app.CanGrab(leaf), "the harvest");

        // The lift settles the knife's drag, as a release: the knife goes home, where it already is.
        app.Lift(left);
        app.WaitUntil(
            () => app.CanPress(app.Skip) && app.CanPress(app.Home),
            "the buttons",
            seconds: DraggableView.MoveTime + 0.1f);
    }

    /// <summary>
    /// Skip and home wake as each thing settles, even while a finger still holds another; a skip then leaves that
    /// finger nothing that could trouble the next stage.
    /// </summary>
    [Theory]
    [InlineData("the knife comes home under a held tomato")]
    [InlineData("the tomato lies on the board beside the finger that sawed the salami")]
    [InlineData("a leaf is back on its branch under another one")]
    public void TheButtonsWakeAsEachThingSettlesWhateverElseAFingerHolds(string moment)
    {
        using var app = PlayUpToCutting();
        var (home, tomato) = (Knife.Transform.Position, Ingredient("tomato"));
        // Each local function sets up one moment and returns three things: a test for the moving
        // thing having settled, a test for the other thing still being held, and the number of the
        // finger that holds it.
        var (settles, isHeld, holder) = moment switch
        {
            "the knife comes home under a held tomato" => KnifeHomeUnderAHeldTomato(),
            "the tomato lies on the board beside the finger that sawed the salami" => TomatoBesideTheSawingFinger(),
            _ => LeafBackUnderAnother(),
        };

        Assert.True(isHeld());
        // The thing must still be on its way and Skip asleep, or the wait below would prove
        // nothing.
        Assert.False(app.CanPress(app.Skip) || settles());
        app.WaitUntil(settles, "the settling", seconds: DraggableView.MoveTime + 0.1f);
        Assert.True(isHeld() && app.CanPress(app.Skip) && app.CanPress(app.Home));

        // Finger 2 is used because the held thing keeps finger 0 or 1 busy, depending on the
        // moment.
        app.Touch(app.Skip.Transform.Position, finger: 2);
        app.WaitUntil(() => _child.Peek()?.Step.StartsWith("sauce", StringComparison.Ordinal) == true, "the sauce");
        // The finger lifts only once the sauce stage has begun, when what it held belongs to a
        // stage that is over; playing on to the spoon shows that nothing was upset.
        app.Lift(BareTable, holder);
        _child.PlayUpTo("sauce: spoon");
        Assert.Empty(app.Take(LogLevel.Warning));

        (Func<bool>, Func<bool>, long) KnifeHomeUnderAHeldTomato()
        {
            app.Stroke([home, BareTable]);
            app.Stroke([tomato.Transform.Position, tomato.Transform.Position + Vector2.One], finger: 1, lift: false);
            return (() => Knife.Transform.Position == home, () => tomato.InDrag, 1);
        }

        (Func<bool>, Func<bool>, long) TomatoBesideTheSawingFinger()
        {
            var salami = Lay("salami");
            var (left, right) = (new Vector2(-5, -0.7f), new Vector2(1.5f, -0.7f));
            app.Stroke([home, left], lift: false);
            for (var pass = 0; !salami.IsSliced && pass < 8; pass++)
                app.Slide(pass % 2 == 0 ? [left, right] : [right, left]);
            app.WaitUntil(() => !salami.IsRunning, "the slices to leave");
            // Finger 0 still holds the knife from the sawing, so the tomato is laid by finger 1.
            app.Stroke([tomato.Transform.Position, Vector2.Zero], finger: 1);
            return (() => tomato.FullOnDesk.IsLive, () => Knife.InDrag, 0);
        }

        (Func<bool>, Func<bool>, long) LeafBackUnderAnother()
        {
            _child.PlayUpTo("cut: harvest");
            var (first, second) = (app.All<BasilLeafView>()[0], app.All<BasilLeafView>()[1]);
            var start = first.Transform.Position;
            app.Stroke([start, BareTable]);
            app.Stroke([second.Transform.Position, second.Transform.Position + Vector2.One], finger: 1, lift: false);
            return (() => first.Transform.Position == start, () => second.InDrag, 1);
        }
    }

    [Fact]
    public void TheChopIsHeardAsThePiecesPart()
    {
        using var app = PlayUpToCutting();
        var tomato = Lay("tomato");
        // Forgets what was heard earlier, so that the wait below finds the chop of this cut.
        app.Ears.Heard.Clear();
        app.Stroke([Knife.Transform.Position, tomato.GetCutPosition()], lift: false);
        app.WaitUntil(() => app.Ears.Heard.Exists(clip => clip.Contains("chop")), "the chop");
        var heard = Clock.Time;
        app.WaitUntil(() => tomato.StageIndex == 1, "the end of the cut");

        const float Flinch = 0.3f;
        // The cut counts as done 0.3 seconds after the chop is heard, give or take 0.05: heard at
        // 10.0, it must end between 10.25 and 10.35.
        Assert.InRange(Clock.Time - Flinch - heard, -0.05, 0.05);
    }

    [Fact]
    public void ASecondFingerTakesNothingAndALostFocusLeavesNothingLocked()
    {
        using var app = PlayUpToCutting();
        var (tomato, salami) = (Ingredient("tomato"), Ingredient("salami"));
        var salamiPlace = salami.Transform.Position;
        // Finger 1 is on the salami before finger 0 drags the tomato away, but moves only
        // afterwards; by then a drag is under way, and the salami must stay where it lies.
        app.Pointers.Down(1, TestApp.ToScreen(salamiPlace));
        app.Stroke([tomato.Transform.Position, BareTable], lift: false);
        app.Slide([salamiPlace, Vector2.Zero], finger: 1);
        app.Lift(Vector2.Zero, finger: 1);
        Assert.Equal(salamiPlace, salami.Transform.Position);
        Assert.False(app.CanPress(app.Skip));

        app.LoseAndRegainFocus();
        // The tomato's finger was never lifted by the test. A new child that follows the hand
        // through the rest of the cutting shows that no lock has remained.
        new Child(app, Route.Of(PizzaType.Classic), Manner.FollowHand).PlayUpTo("cut: harvest");

        // Whatever can be dragged hears of each change of focus as of a drop, and counts it as the end of a drag.
        Assert.All(app.Take(LogLevel.Warning), line => Assert.Equal(HintModelWarning, line));
    }

    /// <summary>A knife that has cut stays where it is let go, and every end of its drag reaches the stage.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKnifeHeldThroughALostFocusIsLetGoOnce(bool isPressedAgainAtOnce)
    {
        using var app = PlayUpToCutting();
        var tomato = Lay("tomato");
        DragKnifeTo(tomato.GetCutPosition());
        var held = new List<bool>();
        // Notes whether the knife still counted as held at each end: true for the lost focus that
        // ends the drag, then false for the finger's own end and for the regained focus.
        Knife.OnEndDrag += (_, knife) => held.Add(knife.InDrag);
        app.Stroke([Knife.Transform.Position, Knife.Transform.Position + new Vector2(1, 1)], lift: false);

        var place = Knife.Transform.Position;
        app.Runtime.SetFocus(false);
        // A press between the loss and the gain must neither add an end nor move the knife.
        if (isPressedAgainAtOnce)
            app.Tap(TestApp.ToScreen(BareTable));
        app.Runtime.SetFocus(true);
        app.Pass(1);

        Assert.Equal([true, false, false], held);
        Assert.True(Vector2.Distance(place, Knife.Transform.Position) < 0.01f);
        Assert.True(app.CanGrab(Knife) && app.CanPress(app.Skip));
    }

    [Fact]
    public void SkippingWhileTheLastPiecesLeaveReportsOnceAndBringsNoHarvest()
    {
        using var app = PlayUpToCutting();
        var (reports, board) = (0, Board);
        app.Model.StageCompleted += _ => reports++;
        // The last ingredient is sliced but its pieces are still there, so the stage is about to
        // go on to the harvest by itself when Skip is pressed.
        _child.PlayUntil(() => app.All<CutIngredientView>() is [{ IsSliced: true }]);
        app.Press(app.Skip);
        app.WaitUntil(() => !board.IsRunning, "the board to leave");
        app.Pass(3);

        Assert.Equal(1, reports);
        // The kept reference reaches the board after it has left; an active plate would mean that
        // the harvest had begun in spite of the skip.
        Assert.False(board.SceneObject.FindAll<BasilHarvestView>()[0].BasilPlate.IsActive);
    }

    [Fact]
    public void ALeafTakenAsTheBoardLeavesAfterASkipLeavesTheNextStageAnswering()
    {
        using var app = PlayUpToCutting();
        _child.PlayUpTo("cut: harvest");
        var leaf = app.Find<BasilLeafView>()!;
        app.Press(app.Skip);
        // Skip has been pressed and the board is leaving, yet the leaf can still be taken. Its
        // drag then outlasts the stage, and the lift comes during the sauce.
        app.Stroke([leaf.Transform.Position, BareTable], lift: false);
        Assert.True(leaf.InDrag);

        app.WaitUntil(() => _child.Peek()?.Step.StartsWith("sauce", StringComparison.Ordinal) == true, "the sauce");
        app.Lift(BareTable);
        app.Pass(1);
        Assert.True(app.CanPress(app.Home) && app.CanPress(app.Skip));
    }

    [Fact]
    public void TheBoardHopsUpAndThenDropsFarBelowTheScreen()
    {
        using var app = PlayUpToCutting();
        var board = Board.Transform;
        _child.PlayUntil(() => board.Position.Y > 0);
        var (aside, highest) = (board.Position.X, 0f);
        app.WaitUntil(
            () =>
            {
                // The condition is evaluated as the frames pass, which makes it the place to
                // record the highest point on the way.
                highest = Math.Max(highest, board.Position.Y);
                return board.Position.Y <= -50;
            },
            "the board to leave");

        Assert.Equal(2, highest, 0.01f);
        Assert.Equal(aside, board.Position.X);
        app.Pass(1);
        // A second later the height is exactly the same, so the drop has ended at -50 and has not
        // merely passed it.
        Assert.Equal(-50, board.Position.Y);
    }

    [Fact]
    public void AGameLeftInTheMiddleOfACutStartsAfresh()
    {
        using var app = PlayUpToCutting();
        var home = Knife.Transform.Position;
        var tomato = Lay("tomato");
        app.Stroke([home, tomato.GetCutPosition()]);
        // Confirms that the chop is running, with knife and Skip locked, at the moment the game is
        // left; those locks must not reach the next game.
        Assert.False(Knife.CanBeDragged || app.CanPress(app.Skip));
        app.GoHome();
        app.OpenGame(PizzaType.Classic);
        _child.PlayUpTo("cut");

        // One board again, with everything whole and waiting, and the knife at home on its side.
        Assert.Single(app.All<CutStageView>());
        Assert.All(app.All<CutIngredientView>(), each => Assert.True(
            each is { StageIndex: 0, IsSliced: false, CanBeDragged: true, FullObjectTemplate.IsLive: true }));
        Assert.True(Vector2.Distance(home, Knife.Transform.Position) < 0.01f && Knife.SideView.IsLive);
        Assert.True(app.CanGrab(Knife) && app.CanPress(app.Skip));
        Assert.Equal("cut: lay", _child.Peek()?.Step);

        // The knife has not cut in this game: let go, it goes home; and the first cut needs it.
        tomato = Lay("tomato");
        app.Stroke([home, new Vector2(6.5f, -4)]);
        app.WaitUntil(() => Knife.CanBeDragged, "the knife");
        Assert.True(Vector2.Distance(home, Knife.Transform.Position) < 0.01f);
        // In a fresh game a tap on the line is not enough, as the knife has yet to begin this
        // side.
        TapOn(tomato.GetCutPosition());
        Assert.Equal(0, tomato.StageIndex);
        DragKnifeTo(tomato.GetCutPosition());
        Assert.Equal(1, tomato.StageIndex);
        _child.PlayUpTo("cut: harvest");
    }

    /// <summary>
    /// The caller owns the returned app and must dispose of it. The screen is the narrowest one, on
    /// which the fixed world positions used by the tests were chosen to work.
    /// </summary>
    private TestApp PlayUpToCutting()
    {
        _app = Playing.UpTo("cut", width: Screen.NarrowestWidth);
        _child = new Child(_app, Route.Of(PizzaType.Classic));
        return _app;
    }

    private CutIngredientView Ingredient(string id) => _app.Find<CutIngredientView>(id)!;

    /// <summary>
    /// Drags the ingredient to the middle of the board and waits until nothing moves, then looks it
    /// up again for the caller.
    /// </summary>
    private CutIngredientView Lay(string id)
    {
        _app.Stroke([Ingredient(id).Transform.Position, Vector2.Zero]);
        _app.WaitUntilAtRest();
        return Ingredient(id);
    }

    /// <summary>Holds the knife through its chop, and lets it go where the chop has left it.</summary>
    private void DragKnifeTo(Vector2 place)
    {
        _app.Stroke([Knife.Transform.Position, place], lift: false);
        _app.Pass(OneCut);
        _app.Lift(Knife.Transform.Position);
    }

    /// <summary>
    /// Waits the full time whether or not the tap cuts, so a check for no cut is as well founded as
    /// one for a cut.
    /// </summary>
    private void TapOn(Vector2 place)
    {
        _app.Touch(place);
        _app.Pass(OneCut);
    }
}
