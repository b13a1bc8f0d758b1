/*
 * Runs the example scene of the hints and checks where its hand goes for the handlers of the two
 * usage components. Start defines and loads the scene that Build puts together and injects both
 * components, and it has to come first, because Usage and View look into _scene. Frames then pass
 * through the TestRun, and Strokes with Ends reduces each press to its first and last place.
 */
using LittlePizzeria.App;
using ZeltoSoft;
using ZeltoSoft.Hints.UsageExample;
using ZeltoSoft.Hints.Views;

namespace LittlePizzeria.Tests.Hints;

public sealed class ExampleSceneTests
{
    private static readonly Vector2 Green = new(-4, 1), Red = new(4, -1), Corner = new(0, 3);

    private SceneObject _scene = null!;

    private TestUsage Usage => _scene.Get<TestUsage>();
    private HintView View => _scene.FindAll<HintView>().Single();

    [Fact]
    public void Each_handler_shows_its_gesture()
    {
        using var run = Start();
        (Action Handler, (Vector2, Vector2)[] Presses)[] examples =
        [
            (Usage.ShowTap, [(Green, Green), (Green, Green)]),
            (Usage.ShowDoubleTap, [(Green, Green), (Red, Red)]),
            (Usage.ShowDrag, [(Green, Red)]),
            (Usage.ShowDragWithFollow, [(Green, Red)]),
            (Usage.ShowDoubleTapWithFollow, [(Green, Green), (Red, Red)]),
            (Usage.MoveByPoints, []),
        ];

        // The examples share one hand, so each must be over and faded out within its four seconds
        // before the next begins. MoveByPoints expects no strokes because it moves without
        // pressing.
        foreach (var (handler, presses) in examples)
        {
            handler();
            Assert.Equal(presses, View.Strokes(run, 4).Ends());
            Assert.Equal(0, View.Alpha);
        }
    }

    [Fact]
    public void A_tap_follows_a_moving_target_until_it_is_over()
    {
        using var run = Start();
        Usage.MoveObject();
        Usage.ShowTapWithFollow();
        run.Pass(1);
        // Shows that the target has left its first place; otherwise a hand that stood still would
        // pass the next check.
        Assert.NotEqual(Green, View.Transform.Position);
        Assert.Equal(Usage.GreenCircle.Transform.Position, View.Transform.Position);

        run.Pass(2);
        Assert.Equal(Vector2.Zero, View.Transform.Position);
    }

    [Fact]
    public void A_follow_outlives_its_cancelled_tap_until_the_hand_next_moves()
    {
        using var run = Start();
        Usage.MoveObject();
        Usage.ShowTapWithFollow();
        run.Pass(1);
        Usage.CancelInProgressWork();
        run.Pass(1);
        // The cancelling ended the tap but not the follow, so the hand is still on the moving
        // circle a second later.
        Assert.Equal(Usage.GreenCircle.Transform.Position, View.Transform.Position);

        Usage.Hide();
        run.Pass(1);
        Assert.Equal((0, new Vector2(999, 999)), (View.Alpha, View.Transform.Position));
    }

    [Fact]
    public void A_shadow_is_carried_for_the_length_of_the_drag()
    {
        using var run = Start();
        Usage.ShowDragWithShadowRed();
        run.Pass(1.2f);
        // Kept in a local, so that its destruction can be checked after the drag whatever the view
        // then holds.
        var shadow = View.CurrentShadow!;
        Assert.True(shadow.IsLive && shadow.IsInside(View.SceneObject));

        run.Pass(2);
        Assert.True(shadow.IsDestroyed);
    }

    [Fact]
    public void Cancelled_work_leaves_the_hand_where_it_is()
    {
        using var run = Start();
        Usage.ShowDrag();
        run.Pass(1.2f);
        Usage.CancelInProgressWork();
        var stopped = View.Transform.Position;
        run.Pass(2);

        // The bounds are -3 and 3, which proves that the drag was cut off midway and not before it
        // began or after it ended.
        Assert.InRange(stopped.X, Green.X + 1, Red.X - 1);
        Assert.Equal(stopped, View.Transform.Position);
    }

    [Fact]
    public void A_hidden_tap_comes_again_when_its_timerruns_out()
    {
        using var run = Start();
        var usage = _scene.Get<SingleActionTestUsage>();
        usage.ShowTap();
        run.Pass(0.3f);
        usage.Hide();

        // These 2.5 seconds must pass without a press, and the two presses of the tap must then
        // fall within the next three.
        Assert.Empty(View.Strokes(run, 2.5f));
        Assert.Equal([(Green, Green), (Green, Green)], View.Strokes(run, 3).Ends());
    }

    private TestRun Start()
    {
        var run = new TestRun();
        Scenes.Define("example", Build);
        _scene = Scenes.Load("example");
        var scope = _scene.Get<TestLifetimeScope>().Resolver;
        // Both components are injected here by hand, before a test calls a handler on them.
        scope.Inject(Usage);
        scope.Inject(_scene.Get<SingleActionTestUsage>());
        return run;
    }

    private static void Build(SceneObject scene)
    {
        // The circles are made first, because the components added below share them: green serves
        // both usages, and red is also a point on both paths.
        var (green, red, corner) = (Circle(Green, 0x55BB55), Circle(Red, 0xDD4444), scene.Child("corner", Corner));
        scene.Add(new TestLifetimeScope { HintsConfig = Hand.Config });
        scene.Add(new SingleActionTestUsage { GreenObject = green });
        scene.Add(new TestUsage
        {
            GreenCircle = green,
            RedCircle = red,
            RedCircleShadow = Circle(Vector2.Zero, 0x772222).Hidden(),
            PointsPath = [red.Transform, corner.Transform],
            ObjectPath = [corner.Transform, red.Transform],
        });

        SceneObject Circle(Vector2 at, int color)
        {
            var circle = scene.Sprite(Assets.Picture("fx/dot"), at: at);
            circle.Color = Color.Hex(color);
            return circle.SceneObject;
        }
    }
}
