/*
 * Checks the common views and motions by tapping, dragging and letting time pass in a TestRun.
 * Touchable and CircleMask build the objects under test in the active scene. Taps go to the middle
 * of the screen, where both the touchable view and the mask lie, so the mask decides whether a tap
 * gets through.
 */
using ZeltoCore.Utils.Extensions;
using ZeltoSoft.Core.Extensions;
using ZeltoSoft.Core.Runtime.CommonViews;
using ZeltoSoft.Core.Utils.Transformations.AnimatedBackground;
using ZeltoSoft.Core.Utils.Transformations.Scaling;

namespace LittlePizzeria.Tests.Core;

public sealed class ViewTests
{
    /// <summary>
    /// Screen position in pixels that corresponds to the world origin, where new objects are
    /// placed.
    /// </summary>
    private static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_closed_circle_mask_blocks_touches_until_it_is_opened_or_cancelled(bool cancel)
    {
        using var run = new TestRun();
        using var source = new CancellationTokenSource();
        // The wait for a click starts before the mask closes, so the same task shows both that the
        // first tap is blocked and that the second arrives.
        var click = Touchable(new SceneObjectButtonView()).OnClickAsync();
        var mask = CircleMask();

        run.Await(mask.ShowAsync(source.Token));
        run.Tap(Middle);
        Assert.Equal((Vector2.Zero, false), (mask.MaskTransform.LocalScale, click.IsCompleted));

        // Cancelling after ShowAsync has finished still opens the mask, and does so at once,
        // without a frame. HideAsync has to be awaited.
        if (cancel)
            source.Cancel();
        else
            run.Await(mask.HideAsync());
        run.Tap(Middle);
        Assert.Equal((mask.TargetScale, true), (mask.MaskTransform.LocalScale, click.IsCompletedSuccessfully));
        Assert.False(mask.MaskObjects[0].IsActive);
    }

    [Fact]
    public void A_click_stream_drops_clicks_while_its_handler_is_busy_and_ends_with_its_subscription()
    {
        using var run = new TestRun();
        var handled = 0;
        var subscription = Touchable(new SceneObjectButtonView()).OnClickAsAsyncEnumerable().SubscribeAwait(token =>
        {
            handled++;
            return Wait.Seconds(1, token);
        });

        // In each round the second tap meets a handler that is busy for 1 second and is dropped;
        // 1.1 seconds then free it. The third round starts with the subscription disposed, so 2 of
        // 6 taps are handled.
        for (var i = 0; i < 3; i++)
        {
            if (i == 2)
                subscription.Dispose();
            run.Tap(Middle);
            run.Tap(Middle);
            run.Pass(1.1f);
        }

        Assert.Equal(2, handled);
    }

    [Fact]
    public void A_drag_is_told_in_world_points()
    {
        using var run = new TestRun();
        var item = Touchable(new DraggableItemView());
        Vector2 last = default, dropped = default;
        item.Dragging += point => last = point;
        // DragEnd brings no position, so the last dragged point is kept as the place of the drop.
        item.DragEnd += () => dropped = last;

        run.Drag(Middle, Middle + new Vector2(300, -200));

        // 300 by -200 pixels become 3 by -2 units, which is 100 pixels to a unit on this screen.
        Assert.InRange(Vector2.Distance(new(3, -2), dropped), 0, 0.001f);
    }

    [Fact]
    public void A_bounce_shares_its_time_among_its_steps_and_ignores_a_second_call()
    {
        using var run = new TestRun();
        var transform = Scenes.Active.Child("ball").Transform;
        var scaler = new BounceScaler(transform);
        // Three steps share 0.6 seconds, 0.2 each, so at 0.4 the second one has just reached 0.5.
        var bounce = scaler.ScaleAsync([new(2), new(0.5f), new(1)], 0.6f);

        // While a bounce runs, another call returns a finished task and its scale of 9 is never
        // applied.
        Assert.True(scaler.ScaleAsync([new(9)], 0.1f).IsCompleted);
        run.Pass(0.4f);
        Assert.Equal(0.5f, transform.LocalScale.X, 0.01f);
        run.Pass(0.2f);
        Assert.Equal((true, Vector2.One), (bounce.IsCompleted, transform.LocalScale));
    }

    [Fact]
    public void A_cloud_keeps_its_speed_from_wherever_it_starts()
    {
        using var run = new TestRun();
        var cloud = Scenes.Active.Child("cloud", new Vector2(5, 0));
        var view = cloud.Add(new AnimatedBackgroundElementView
        {
            Target = cloud.Transform,
            InitialPosition = Vector2.Zero,
            EndPosition = new Vector2(10, 0),
            Duration = 2,
        });

        view.Initialize();
        // The speed is 10 units in 2 seconds, or 5 a second. From 5 the cloud reaches the end
        // after 1 second, starts again at 0 and covers 2 units in the remaining 0.4.
        run.Pass(1.4f);
        view.StopMove();
        run.Pass(1);

        Assert.Equal(2, cloud.Transform.Position.X, 0.1f);
    }

    /// <summary>
    /// The collider is added before the view, on the same scene object, so that taps and drags can
    /// hit it.
    /// </summary>
    private static T Touchable<T>(T view)
        where T : Component => Scenes.Active.Child("view").Add(new CircleCollider(1)).SceneObject.Add(view);

    private static CircleMaskView CircleMask()
    {
        var root = Scenes.Active.Child("mask");
        // Puts the mask in front of the touchable view, so that its collider takes the taps first.
        root.Transform.Depth = -1;
        var hole = root.Child("hole").Scaled(8);
        // The initializer runs before Add is called, so the collider and the audio source are
        // already on the root when the mask joins it.
        return root.Add(new CircleMaskView
        {
            MaskTransform = hole.Transform,
            MaskObjects = [hole],
            Collider = root.Add(new BoxCollider(Camera.Main.View)),
            AudioSource = root.Add(new AudioSource()),
            ShowSound = AudioClip.Silence("close", 1),
            HideSound = AudioClip.Silence("open", 1),
        });
    }
}
