/*
 * Builds a scroll with its items in the active scene and drives it with a simulated finger. The
 * constructor puts configuration, root, input and items together before the frame joins the scene.
 * After that, Drag moves the pointer and steps the run, and the properties read the outcome back
 * from the transforms and items. Each item writes the notices it gets into Heard, and a click on
 * it calls the delegate handed over through SubscribeToTap.
 */
using ZeltoCore.Scroll;
using ZeltoCore.Scroll.Interfaces;
using ZeltoCore.Scroll.RoundScroll;

namespace LittlePizzeria.Tests;

/// <summary>A scroll that fills the screen, and a finger that works in world units.</summary>
internal sealed class ScrollRig
{
    private readonly TestRun _run;

    /// <param name="held">The holder is given the items, instead of finding them under the root.</param>
    /// <param name="behaviour">Of a scroll of one's own, in place of the row or the wheel.</param>
    public ScrollRig(
        TestRun run, int count, BaseScrollConfiguration configuration, bool held = false,
        BaseScrollBehaviour? behaviour = null)
    {
        _run = run;
        var frame = new SceneObject("scroll");
        frame.Add(new BoxCollider(Camera.Main.View));
        frame.Add(configuration);
        var (root, input) = (frame.Child("root").Transform, frame.Add(new ScrollInput()));
        // A behaviour passed in wins whatever the scroll type; without one, Rounded makes a wheel
        // and the other types a row.
        Scroll = frame.Add<BaseScroll>((behaviour, configuration.ScrollType) switch
        {
            ({ } own, _) =>
                new OwnScroll(own) { ScrollConfiguration = configuration, RootTransform = root, ScrollInput = input },
            (_, ScrollType.Rounded) =>
                new RoundScroll { ScrollConfiguration = configuration, RootTransform = root, ScrollInput = input },
            _ => new Scroll { ScrollConfiguration = configuration, RootTransform = root, ScrollInput = input },
        });
        for (var i = 0; i < count; i++)
            NewItem();
        if (held)
            frame.Add(new ContentHolder { Contents = [.. Items.Select(item => item.Transform)] });
        // Subscribed before the frame joins the scene, so an id raised while the scroll starts up
        // would show in Changes too.
        Scroll.ScrollBehaviour.ChangedCurrentObjectId += Changes.Add;
        frame.SetParent(Scenes.Active);
    }

    public BaseScroll Scroll { get; }
    public List<Item> Items { get; } = [];
    public List<int> Changes { get; } = [];
    public float Place => PlaceOf(Scroll.RootTransform);
    public float[] Places => [.. Items.Select(item => PlaceOf(item.Transform))];
    public float[] Scales => [.. Items.Select(item => MathF.Round(item.Transform.LocalScale.X, 2))];
    public int[] Shown => [.. Items.Where(item => item.SceneObject.IsActive).Select(item => item.Id)];

    public Item NewItem()
    {
        var place = Scroll.RootTransform.SceneObject.Child("item");
        place.Add(new BoxCollider(Vector2.One));
        Items.Add(place.Add(new Item()));
        return Items[^1];
    }

    /// <summary>Drags the given distance after the drag has been recognised, and lifts.</summary>
    public void Drag(float distance, int frames = 10)
    {
        var way = Scroll.ScrollConfiguration.ScrollType == ScrollType.Vertical ? Vector2.UnitY : Vector2.UnitX;
        var (from, pixels) = (Screen.Size / 2, way * distance * Screen.PixelsPerUnit);
        // The finger lands off the start by twice the threshold on both axes, so the move to the
        // start itself gets the drag recognised and the full distance still lies ahead. Drag(4)
        // then covers 0.4 units a frame for ten frames; fewer frames make a faster finger.
        _run.Pointers.Down(0, from + new Vector2(2 * PointerRouter.DragThreshold));
        _run.Step();
        for (var i = 0; i <= frames; i++)
        {
            _run.Pointers.Move(0, from + pixels * i / frames);
            _run.Step();
        }

        // Lifts where the last move ended, so the release adds no distance.
        _run.Pointers.Up(0, from + pixels);
        _run.Step();
    }

    /// <summary>
    /// An angle is rounded before it is clamped as well as after. A wheel item at 180.001 degrees
    /// thus counts as 180 and stays there, instead of jumping to the negative side.
    /// </summary>
    private float PlaceOf(Transform transform) => MathF.Round(
        Scroll.ScrollConfiguration.ScrollType switch
        {
            ScrollType.Horizontal => transform.Position.X,
            ScrollType.Vertical => transform.Position.Y,
            _ => new ScrollDirection().ClampAngle(MathF.Round(transform.Angle, 2)),
        },
        2);

    private sealed class OwnScroll(BaseScrollBehaviour behaviour) : BaseScroll(behaviour);

    internal sealed class Item : Component, IContentView, IClickTarget
    {
        private ScrollToItem? _bringToCentre;

        public int Id { get; private set; }
        public List<string> Heard { get; } = [];

        public void SetIdOfObject(int id) => Id = id;

        public void OnStartScroll() => Heard.Add("start");

        public void OnEndScroll() => Heard.Add("end");

        public void OnCenterPosition() => Heard.Add("centre");

        public void SubscribeToTap(ScrollToItem method) => _bringToCentre = method;

        public Transform GetTransform() => Transform;

        /// <summary>
        /// Needs an earlier SubscribeToTap, or the null delegate throws. The last argument runs on
        /// completion, so "arrived" marks the end of the movement.
        /// </summary>
        public void HandleClick(Pointer pointer) => _bringToCentre!(Id, 0.5f, Ease.OutQuad, () => Heard.Add("arrived"));
    }
}
