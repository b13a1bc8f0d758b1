using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class DraggingTests : IDisposable
{
    private static readonly Vector2 Left = new(460, 540), Right = new(1460, 540), Up = new(0, 300);

    private readonly TestRun _run = new();
    private readonly DraggableView _left, _right;
    private readonly List<string> _events = [];

    public DraggingTests()
    {
        Scenes.Define("table", scene => scene.Child("scope").Add(new Scope()));
        var controller = Scenes.Load("table").FindAll<Scope>()[0].Resolver.Resolve<DragController>();
        (_left, _right) = (Thing("left", Left), Thing("right", Right));
        controller.SetDraggableObjects(_left, _right);
        _left.OnEndDrag += (pointer, view) => _events.Add($"end at {pointer.Position.Y}, held: {view.InDrag}");
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void OnlyTheFirstFingerAndTheFirstThingAreDragged()
    {
        _run.Drag(Left, Left + Up, finger: 1, lift: false);
        _run.Drag(Left + Up, Left, finger: 2);
        _run.Drag(Right, Right + Up, finger: 3, lift: false);
        Assert.Equal((Left + Up, Right), (PlaceOf(_left), PlaceOf(_right)));
        Assert.Equal((true, false), (_left.InDrag, _right.InDrag));

        _run.Pointers.Up(1, Left + Up);
        _run.Step();
        Assert.Equal(["end at 840, held: True"], _events);
        Assert.False(_left.InDrag);
    }

    [Fact]
    public void LosingFocusEndsADragOnceAsAMissAndLeavesIdleThingsAlone()
    {
        _run.Runtime.SetFocus(false);
        _run.Drag(Left, Left + Up, lift: false);
        _run.Runtime.SetFocus(false);
        _run.Runtime.SetFocus(true);
        _run.Step();
        Assert.Equal(["end at 10000, held: True"], _events);
    }

    [Fact]
    public void AStoppedDragStaysPutAndIsForgottenOnRelease()
    {
        _run.Drag(Left, Left + Up, lift: false);
        _left.StopDrag();
        _run.Pointers.Up(0, Left);
        _run.Step();
        Assert.Equal((Left + Up, false), (PlaceOf(_left), _left.InDrag));
    }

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
            builder.RegisterEntryPoint<DragController>().AsSelf();
        }
    }
}
