/*
 * Runs the drag controller on a bare table with two round things, without the rest of the game,
 * and checks when a drag starts, moves its view and ends. LayTable builds the scene, hands both
 * views to the controller and records every end of the left one in _ends as text. The tests then
 * feed fingers, focus and pauses to a TestRun, step its frames and compare the record with where
 * the views lie. News from the host and from fingers is queued between frames, so the order of
 * those calls and the number of steps after them decide what is recorded.
 */
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class DraggingTests
{
    private static readonly Vector2 Left = new(460, 540), Right = new(1460, 540), Up = new(0, 300);

    /// <summary>
    /// Holds the left view's ends only, in order of arrival, with InDrag read at the moment of the
    /// event and not afterwards.
    /// </summary>
    private readonly List<string> _ends = [];

    [Fact]
    public void OnlyTheFirstFingerAndTheFirstThingAreDragged()
    {
        using var run = new TestRun();
        var (left, right) = LayTable();
        run.Drag(Left, Left + Up, finger: 1, lift: false);
        // Finger 2 starts on the thing that finger 1 holds and finger 3 on the free one. If either
        // were heeded, the left thing would be back at 540 or the right one would be up at 840.
        run.Drag(Left + Up, Left, finger: 2);
        run.Drag(Right, Right + Up, finger: 3, lift: false);
        Assert.Equal((Left + Up, Right), (PlaceOf(left), PlaceOf(right)));
        Assert.Equal((true, false), (left.InDrag, right.InDrag));

        run.Pointers.Up(1, Left + Up);
        run.Step();
        Assert.Equal(["end at 840, held: True"], _ends);
        Assert.False(left.InDrag);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryChangeOfFocusEndsAsAMissAndTheFingersOwnEndComesAfterTheFrame(bool alsoPauses)
    {
        using var run = new TestRun();
        var (left, _) = LayTable();
        run.Runtime.SetFocus(false);
        run.Drag(Left, Left + Up, lift: false);
        run.Runtime.SetFocus(false);
        run.Runtime.SetPaused(alsoPauses);
        run.Step();
        run.Runtime.SetPaused(false);
        run.Runtime.SetFocus(true);

        // The gain waits for the frame after the fingers' release has been seen through.
        run.Step(2);

        // In order: the first loss, with nothing held; the second loss, which ends the drag; the
        // finger's own end at its true height, 540 + 300 = 840; and the regained focus. A change
        // of focus reports a height of 10000, far from both things, so it counts as a miss. The
        // pause adds no entry.
        string[] ends = ["10000, held: False", "10000, held: True", "840, held: False", "10000, held: False"];
        Assert.Equal(ends.Select(end => $"end at {end}"), _ends);
        Assert.Equal(Left + Up, PlaceOf(left));
    }

    /// <summary>Whatever the host hears between two frames, a drag ends once while it is held.</summary>
    [Theory]
    [InlineData("focus lost and regained", "10000, held: True|840, held: False|10000, held: False")]
    [InlineData("focus lost, then a press", "10000, held: True|840, held: False")]
    [InlineData("paused, then focus lost", "840, held: True|10000, held: False")]
    [InlineData("focus regained, then a lift", "10000, held: True|840, held: False")]
    public void ADragEndsOnceWhateverComesBetweenTwoFrames(string news, string ends)
    {
        using var run = new TestRun();
        var (left, _) = LayTable();
        run.Drag(Left, Left + Up, lift: false);
        // Whichever news comes first ends the drag while it is held, so "held: True" opens each
        // expected list and occurs once in it. A pause ends it where the finger is, at 840, and a
        // change of focus at 10000; what follows finds nothing held.
        switch (news)
        {
            case "focus lost and regained":
                run.Runtime.SetFocus(false);
                run.Runtime.SetFocus(true);
                break;
            case "focus lost, then a press":
                run.Runtime.SetFocus(false);
                run.Pointers.Down(0, Right);
                run.Pointers.Up(0, Right);
                break;
            case "paused, then focus lost":
                run.Runtime.SetPaused(true);
                run.Runtime.SetFocus(false);
                break;
            case "focus regained, then a lift":
                run.Runtime.SetFocus(true);
                run.Pointers.Up(0, Left + Up);
                break;
        }

        run.Step(5);
        Assert.Equal(ends.Split('|').Select(end => $"end at {end}"), _ends);
        Assert.Equal((Left + Up, false), (PlaceOf(left), left.InDrag));
    }

    [Fact]
    public void AStoppedDragStaysPutAndStaysHeldThroughItsRelease()
    {
        using var run = new TestRun();
        var (left, _) = LayTable();
        run.Drag(Left, Left + Up, lift: false);
        // Once stopped, the view no longer follows the finger. The lift at Left is therefore
        // reported at 540 while the view stays at 840, and InDrag remains true even after the
        // release.
        left.StopDrag();
        run.Pointers.Up(0, Left);
        run.Step(2);
        Assert.Equal(["end at 540, held: True"], _ends);
        Assert.Equal((Left + Up, true), (PlaceOf(left), left.InDrag));
    }

    [Fact]
    public void APickedUpThingGrowsFromTheSizeItHasNow()
    {
        using var run = new TestRun();
        var (left, _) = LayTable();
        left.SetScale(2);
        run.Pass(0.5f);
        // The factor applies to the present size and not to the original one: 1 becomes 2, and 2
        // times 1.5 gives 3.
        left.SetScale(1.5f);
        run.Pass(0.5f);
        Assert.Equal(new Vector2(3), left.Transform.LocalScale);
    }

    private (DraggableView Left, DraggableView Right) LayTable()
    {
        Scenes.Define("table", scene => scene.Child("scope").Add(new Scope()));
        var (left, right) = (Thing("left", Left), Thing("right", Right));
        Scenes.Load("table").FindAll<Scope>()[0].Resolver.Resolve<DragController>().SetDraggableObjects(left, right);
        left.OnEndDrag += (pointer, view) => _ends.Add($"end at {pointer.Position.Y}, held: {view.InDrag}");
        return (left, right);
    }

    /// <summary>
    /// Rounds to whole pixels, so that places can be compared exactly despite the trip through
    /// world coordinates.
    /// </summary>
    private static Vector2 PlaceOf(DraggableView view) => Vector2.Round(TestApp.ToScreen(view.Transform.Position));

    private static DraggableView Thing(string name, Vector2 pixel) => Template.Of(name, root =>
    {
        root.Add(new CircleCollider(1));
        return root.Add(new DraggableView());
    }).Instantiate(position: Camera.Main.ScreenToWorld(pixel));

    private sealed class Scope : LifetimeScope
    {
        protected override void Configure(ScopeBuilder builder)
        {
            builder.Register<MainCameraView>();
            builder.RegisterInstance(new PizzaVisualConfig
            {
                VisualBundles = [],
                DragSpeed = 60,
                DragScale = 1,
                DragSortingLayer = 0,
                RollMultiplier = 0,
            });
            // LayTable resolves the controller by its own class, which AsSelf makes possible
            // beside its role as an entry point.
            builder.RegisterEntryPoint<DragController>().AsSelf();
        }
    }
}
