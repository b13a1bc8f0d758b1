/*
 * Plays queues of hint actions through the single-action player and checks the hand's path, its
 * fading, and when the player is busy or free. Start loads a new scope into _scope, from which
 * Player and View are resolved, so each test calls it first. Enqueue collects actions, BuildQueue
 * makes them into a queue, and ExecuteAsync plays it while the run's frames pass. A busy player
 * refuses a queue by returning a task that is already complete, so completion alone does not prove
 * that anything was shown.
 */
using LittlePizzeria.App;
using ZeltoSoft;
using ZeltoSoft.Core.Pooling;
using ZeltoSoft.Hints.HintActions;
using ZeltoSoft.Hints.HintActions.Custom;
using ZeltoSoft.Hints.Models;
using ZeltoSoft.Hints.Views;

namespace LittlePizzeria.Tests.Hints;

public sealed class HintPlayerTests
{
    private static readonly Vector2 Egg = new(-3, 1), Bowl = new(2, -1);

    private IResolver _scope = null!;

    private ISingleActionHintsService Player => _scope.Resolve<ISingleActionHintsService>();
    private HintView View => _scope.Resolve<HintView>();

    [Fact]
    public void A_drag_presses_from_start_to_end_in_each_cycle_and_gives_its_step_back()
    {
        using var run = Start();
        var play = Player.ExecuteAsync(Drag(), default);
        // Asked for while the drag plays, so it is refused, and the two full strokes below show
        // that its hide was not carried out.
        var refused = Player.ExecuteAsync(Player.Enqueue<HideHintAction>().BuildQueue(), default);

        Assert.True(refused.IsCompletedSuccessfully);
        Assert.Equal([(Egg, Bowl), (Egg, Bowl)], View.Strokes(run, 6).Ends());
        Assert.True(play.IsCompletedSuccessfully);
        AssertGone();
        // Two queues of one step were built. The drag's step has gone back to the pool, and the
        // one still active is that of the refused queue.
        Assert.Equal(1, _scope.Resolve<IMemoryPool<HintsStepModel>>().NumActive);
    }

    [Fact]
    public void A_curved_hint_glides_unpressed_and_takes_its_time_from_its_length()
    {
        using var run = Start();
        // The corners lie 3, 4 and 5 units apart, 12 in all. At 0.25 seconds a unit this takes 3
        // seconds, which is the lower bound below.
        Vector2[] loop = [new(0, 0), new(3, 0), new(3, 4), new(0, 0)];
        Player.Enqueue<MoveByPointsBezierHintAction>(
            move => move.SetPoints(loop).SetDuration(0.25f).SetEase(Ease.Linear));
        Player.ExecuteAsync(Player.BuildQueue(), default).Forget();

        var pressed = false;
        // Glide records only places, so presses are watched here on each frame, and one is enough
        // to keep the flag set. It must be hooked up before Glide runs the frames.
        run.Stepped += () => pressed |= View.IsPressing();
        var glide = View.Glide(run, 5);

        Assert.InRange(glide.Count * TestRun.FrameTime, 3, 3.2);
        Assert.All(loop, point => Assert.Contains(glide, at => Vector2.Distance(at, point) < 0.1f));
        // No corner lies beyond x = 3, so only a path that swings out in a curve gets past 3.1.
        Assert.Contains(glide, at => at.X > 3.1f);
        Assert.False(pressed);
    }

    [Fact]
    public void The_hand_fades_in_and_out_in_half_a_second()
    {
        using var run = Start();
        Player.ExecuteAsync(Player.Enqueue<TapHintAction>(tap => tap.SetPosition(Egg)).BuildQueue(), default)
            .Forget();
        List<float> alphas = [];
        for (var frame = 0; frame < 180; frame++)
        {
            run.Step();
            alphas.Add(View.Alpha);
        }

        // Both fades are measured in frames. The 1 is added because the first visible frame
        // belongs to the fade: visible at 10 and full at 39 makes 30 frames. The search for zero
        // starts at the last full frame, so the zeros before the fade-in are not found.
        var (shown, faded) = (alphas.IndexOf(1), alphas.FindLastIndex(alpha => alpha == 1));
        Assert.Equal(0.5f, (shown - alphas.FindIndex(alpha => alpha > 0) + 1) * TestRun.FrameTime, 0.02f);
        Assert.Equal(0.5f, (alphas.FindIndex(faded, alpha => alpha == 0) - faded) * TestRun.FrameTime, 0.02f);
    }

    [Theory]
    [InlineData("left alone", true)]
    [InlineData("overtaken by another fade", false)]
    public void A_hide_parks_the_hand_and_frees_the_player(string fate, bool isFadedOut)
    {
        using var run = Start();
        var play = Player.ExecuteAsync(Drag(), default);
        run.Pass(1);
        var hide = Player.HideAsync(default);
        run.Pass(0.1f);
        // The play is cancelled at once, but the player stays busy until the hand has faded. After
        // 0.1 of the 0.5 seconds the alpha is still between its ends.
        Assert.True(play.IsCanceled && Player.IsPlaying);
        Assert.InRange(View.Alpha, 0.1f, 0.9f);

        if (fate.StartsWith("overtaken"))
            View.FadeInAsync(default).Forget();
        run.Await(hide);

        // The overtaken hide still has to finish, free the player and park the hand at (999, 999),
        // even though the hand has not faded out.
        Assert.Equal((false, isFadedOut), (Player.IsPlaying, View.Alpha == 0));
        Assert.Equal(new Vector2(999, 999), View.Transform.Position);
        // A free player must also accept work: the two cycles of the drag give two strokes.
        Player.ExecuteAsync(Drag(), default).Forget();
        Assert.Equal(2, View.Strokes(run, 6).Count);
    }

    [Fact]
    public void A_cancelled_hide_leaves_the_hand_as_it_stood_and_the_player_busy_until_the_next_hide()
    {
        using var run = Start();
        using var source = new CancellationTokenSource();
        Player.ExecuteAsync(Drag(), default).Forget();
        run.Pass(1);
        var hide = Player.HideAsync(source.Token);
        run.Pass(0.1f);
        source.Cancel();
        // Taken right after the cancelling and compared two seconds later, so that a fade that
        // crept on would be noticed.
        var still = (View.Alpha, View.Transform.Position);
        var refused = Player.ExecuteAsync(Drag(), default);
        run.Pass(2);

        Assert.True(hide.IsCanceled && refused.IsCompletedSuccessfully && Player.IsPlaying);
        Assert.InRange(still.Alpha, 0.1f, 0.9f);
        Assert.Equal(still, (View.Alpha, View.Transform.Position));

        run.Await(Player.HideAsync(default));
        AssertGone();
    }

    [Fact]
    public void Only_a_forced_hide_stops_a_hint_that_cannot_be_interrupted_and_it_stays_so()
    {
        using var run = Start();
        var play = Player.ExecuteAsync(Drag(), default, canInterrupt: false);
        // This hide completes, yet the drag plays on, because it was started with canInterrupt:
        // false.
        run.Await(Player.HideAsync(default));
        run.Pass(1);
        Assert.False(play.IsCompleted);

        run.Await(Player.ForceHideAsync(default));

        Assert.True(play.IsCanceled);
        AssertGone();
        // The forced hide does not set the flag back, even though the player is free again.
        Assert.False(Player.CanInterrupt);
    }

    [Fact]
    public void Cancelling_the_token_of_any_play_frees_the_player_at_once()
    {
        using var run = Start();
        using CancellationTokenSource earlier = new(), current = new();
        // An empty queue is played to its end, only to leave its token known to the player.
        run.Await(Player.ExecuteAsync(Player.BuildQueue(), earlier.Token));
        var play = Player.ExecuteAsync(Drag(), current.Token);
        run.Pass(1);

        earlier.Cancel();
        // The old token marks the player as free although the drag is still running; the drag
        // itself ends only by its own token.
        Assert.False(Player.IsPlaying);
        run.Pass(1);
        Assert.False(play.IsCompleted);

        current.Cancel();
        // The cancelled drag is given a frame in which to notice it.
        run.Step();
        Assert.True(play.IsCanceled);
    }

    [Fact]
    public void A_failing_action_ends_the_play_but_not_its_fellows_and_the_player_stays_busy_until_a_hide()
    {
        using var run = Start();
        // The move is given no points, and the play ends with IndexOutOfRangeException. The tap's
        // press is still seen after that.
        Player.Enqueue<TapHintAction>(tap => tap.SetPosition(Egg)).Enqueue<ShowHintAction>().With<MoveByPointsCustom>();

        var play = Player.ExecuteAsync(Player.BuildQueue(), default);

        Assert.Throws<IndexOutOfRangeException>(() => run.Await(play));
        Assert.Equal([(Egg, Egg)], View.Strokes(run, 3).Ends());
        Assert.Equal(Vector2.Zero, View.Transform.Position);
        Assert.True(Player.IsPlaying);
        // The player is still busy after the failure, so this drag is refused and no stroke
        // follows until a hide has freed it.
        Assert.True(Player.ExecuteAsync(Drag(), default).IsCompletedSuccessfully);
        Assert.Empty(View.Strokes(run, 2));

        run.Await(Player.HideAsync(default));
        AssertGone();
    }

    [Fact]
    public void Disposing_the_player_stops_nothing_that_plays()
    {
        using var run = Start();
        var play = Player.ExecuteAsync(Drag(), default);
        run.Pass(1);

        ((IDisposable)Player).Dispose();
        ((IDisposable)Player).Dispose();

        // Both strokes still come and the task ends uncancelled, although Dispose was called
        // twice.
        Assert.Equal(2, View.Strokes(run, 6).Count);
        Assert.True(play.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_move_says_it_has_stopped_when_it_ends_and_again_when_its_step_does()
    {
        using var run = Start();
        List<string> heard = [];
        View.StopMove += () => heard.Add("stopped");
        Player.Enqueue<MoveToHintAction>(move => move.SetPosition(Egg))
            .Enqueue<VoidHintAction>(next => next.SetDelegate(() => heard.Add("next step")));

        run.Await(Player.ExecuteAsync(Player.BuildQueue(), default));

        Assert.Equal(["stopped", "stopped", "next step"], heard);
    }

    [Fact]
    public void Counters_speak_on_their_beat()
    {
        using var run = Start();
        var (model, counter) = (_scope.Resolve<HintsModel>(), Player.ClickCounter);
        List<string> heard = [];
        var call = 0;
        model.IncorrectClickCounted += () => heard.Add($"wrong {call}");
        counter.OnCountedEvent += () => heard.Add($"full {call}");

        // The count goes up before the comparison, so the body runs for 1 to 8, and the handlers
        // read the number of the call that set them off.
        while (++call <= 8)
        {
            model.OnIncorrect();
            counter.Increment();
        }

        // A wrong click speaks on the first call and then on every third, the counter on every
        // fourth. On call 4 both speak, the wrong click first because it is reported first.
        Assert.Equal(["wrong 1", "wrong 4", "full 4", "wrong 7", "full 8"], heard);
    }

    [Theory]
    [InlineData(TimerMode.Auto, 3)]
    [InlineData(TimerMode.Single, 1)]
    public void A_timer_counts_from_its_last_start_and_ends_with_the_scope(TimerMode mode, int expected)
    {
        using var run = Start();
        var timer = Player.GetTimer();
        var count = 0;
        timer.Elapsed += () => count++;
        timer.SetMode(mode);
        timer.Start();
        run.Pass(2);
        timer.Start();
        // Three even beats in 11.5 seconds mean an interval of about 2.9 to 3.8 seconds. The four
        // seconds after the scope is disposed would therefore bring a fourth if the automatic
        // timer ran on.
        run.Pass(11.5f);
        _scope.Dispose();
        run.Pass(4);

        Assert.Equal(expected, count);
    }

    /// <summary>
    /// The caller disposes the returned run; the scope stays in _scope for the properties above.
    /// </summary>
    private TestRun Start()
    {
        var run = new TestRun();
        _scope = TestScope.Load((builder, root) => builder.UseHints(Hand.Config, root)).Resolver;
        return run;
    }

    /// <summary>
    /// Builds a new queue at each call. Its two cycles are the two strokes that the tests count.
    /// </summary>
    private HintsQueueModel Drag() =>
        Player.Enqueue<DragHintAction>(drag => drag.SetDragPositions(Egg, Bowl).SetCycles(2)).BuildQueue();

    private void AssertGone() => Assert.Equal((false, 0), (Player.IsPlaying, View.Alpha));
}
