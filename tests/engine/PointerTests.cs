/*
 * Checks how finger movements become presses, drags and clicks on scene objects. Tests queue input
 * on the run's pointers, which takes effect when a frame is stepped, and then read the diary that
 * the handlers wrote. Thing builds the usual target, with its collider on a child of the object
 * that handles the events. Positions are in screen pixels, while scene objects are placed in world
 * units.
 */
namespace LittlePizzeria.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Right = new(300, 0);

    private readonly TestRun _run = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The limit between a click and a drag lies between 9 and 11 pixels. Past it the release ends
    /// the drag and no click follows.
    /// </summary>
    [Theory]
    [InlineData(0, "a down, a up, a click")]
    [InlineData(9, "a down, a up, a click")]
    [InlineData(11, "a down, a begin, a drag, a up, a end")]
    public void AGestureWithinOneFrameRisesFromTheColliderToItsHandler(float pixels, string heard)
    {
        Thing("a");

        // Press and release both come before the step, so one frame has to deliver the whole
        // gesture in order.
        _run.Pointers.Down(0, Ui.Middle);
        _run.Pointers.Up(0, Ui.Middle + Vector2.UnitX * pixels);
        _run.Step();

        Assert.Equal(heard, _diary.Read());
    }

    [Fact]
    public void EachFingerKeepsItsOwnTargetAndStaysOnTheScreen()
    {
        Thing("a");
        // The pixel offset is converted to world units so that the second finger, pressed at the
        // same offset, lands on b.
        Thing("b").At(Right / Screen.PixelsPerUnit);
        _run.Pointers.Down(1, Ui.Middle);
        _run.Pointers.Down(2, Ui.Middle + Right);
        // Finger 1 moves over b, yet its drag still goes to a, the object it pressed.
        _run.Pointers.Move(1, Ui.Middle + Right);
        // A position off the screen is held at its edge, here the corner at zero.
        _run.Pointers.Move(2, new Vector2(-500));
        // The movement is used up in the first frame. The later ones bring no second drag and
        // leave the delta at zero.
        _run.Step(3);

        Assert.Equal("a down, b down, a begin, a drag, b begin, b drag", _diary.Read());
        Assert.Equal((Vector2.Zero, Vector2.Zero), (Touches.All[1].Position, Touches.All[1].Delta));
    }

    [Fact]
    public void LosingFocusLiftsEveryFingerWithoutAClick()
    {
        Thing("a");
        _run.Pointers.Down(0, Ui.Middle);
        _run.Step();

        _run.Runtime.SetFocus(false);
        // Input without focus is ignored too, so the tap leaves no touch behind.
        _run.Tap(Ui.Middle + Right);

        Assert.Equal(("a down, a up", 0), (_diary.Read(), Touches.Count));
    }

    [Fact]
    public void TheInterfaceCoversTheWorldUnlessItLetsPointersThrough()
    {
        Thing("a");
        var veil = Ui.Canvas().Add(new TouchArea()).SceneObject.Add(new FadeGroup());
        _run.Tap(Ui.Middle);
        Assert.Equal("", _diary.Read());

        // Letting pointers through on the fade group is enough, although the touch area that
        // caught them is still there.
        veil.BlocksPointers = false;
        _run.Tap(Ui.Middle);
        Assert.Equal("a down, a up, a click", _diary.Read());
    }

    [Fact]
    public void AListenerThatLeavesOnAPressDoesNotHideItFromTheNext()
    {
        // Both listeners switch themselves off while the press is being handed out. The second
        // must still hear it, and neither may hear the release.
        Scenes.Active.Child("a").Add(new OnePressListener(_diary));
        Scenes.Active.Child("b").Add(new OnePressListener(_diary));

        _run.Tap(Ui.Middle);

        Assert.Equal("a, b", _diary.Read());
    }

    private SceneObject Thing(string name)
    {
        var thing = Scenes.Active.Child(name).Add(new Handler(_diary)).SceneObject;
        // The handler sits on the parent, so an event has to climb from the collider that was hit.
        thing.Child("shape").Add(new CircleCollider(1));
        return thing;
    }

    private sealed class Handler(List<string> diary) : Component, IPressTarget, IDragTarget, IClickTarget
    {
        public void HandlePointerDown(Pointer pointer) => diary.Add($"{Name} down");
        public void HandlePointerUp(Pointer pointer) => diary.Add($"{Name} up");
        public void HandleBeginDrag(Pointer pointer) => diary.Add($"{Name} begin");
        public void HandleDrag(Pointer pointer) => diary.Add($"{Name} drag");
        public void HandleEndDrag(Pointer pointer) => diary.Add($"{Name} end");
        public void HandleClick(Pointer pointer) => diary.Add($"{Name} click");
    }

    private sealed class OnePressListener(List<string> diary) : PointerListener
    {
        public override void HandlePointerDown(Pointer pointer)
        {
            diary.Add(Name);
            IsEnabled = false;
        }

        public override void HandlePointerUp(Pointer pointer) => diary.Add("too late");
        public override void HandleBeginDrag(Pointer pointer) { }
        public override void HandleDrag(Pointer pointer) { }
        public override void HandleEndDrag(Pointer pointer) { }
        public override void HandleClick(Pointer pointer) { }
    }
}
