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
        var refused = Player.ExecuteAsync(Player.Enqueue<HideHintAction>().BuildQueue(), default);

        Assert.True(refused.IsCompletedSuccessfully);
        Assert.Equal([(Egg, Bowl), (Egg, Bowl)], View.Strokes(run, 6).Ends());
        Assert.True(play.IsCompletedSuccessfully);
        AssertGone();
        Assert.Equal(1, _scope.Resolve<IMemoryPool<HintsStepModel>>().NumActive);
    }

    [Fact]
    public void A_curved_hint_is_shown_pressed_and_takes_its_time_from_its_length()
    {
        using var run = Start();
        Vector2[] loop = [new(0, 0), new(3, 0), new(3, 4), new(0, 0)];
        Player.Enqueue<MoveByPointsBezierHintAction>(
            move => move.SetPoints(loop).SetDuration(0.25f).SetEase(Ease.Linear));
        Player.ExecuteAsync(Player.BuildQueue(), default).Forget();

        var stroke = Assert.Single(View.Strokes(run, 5));

        Assert.InRange(stroke.Count * TestRun.FrameTime, 3, 3.2);
        Assert.All(loop, point => Assert.Contains(stroke, at => Vector2.Distance(at, point) < 0.1f));
        Assert.Contains(stroke, at => at.X > 3.1f);
    }

    [Theory]
    [InlineData("left alone")]
    [InlineData("cancelled")]
    [InlineData("cancelled by the next hide")]
    [InlineData("overtaken by another fade")]
    public void A_hide_always_ends_with_the_hand_gone_and_the_player_free(string fate)
    {
        using var run = Start();
        using var source = new CancellationTokenSource();
        var play = Player.ExecuteAsync(Drag(), default);
        run.Pass(1);
        Player.HideAsync(source.Token).Forget();
        run.Pass(0.1f);
        Assert.True(play.IsCanceled && Player.IsPlaying);
        Assert.InRange(View.Alpha, 0.1f, 0.9f);

        if (fate.StartsWith("cancelled"))
            source.Cancel();
        if (fate.EndsWith("next hide"))
            Player.HideAsync(default).Forget();
        if (fate.StartsWith("overtaken"))
            View.FadeInAsync(default).Forget();
        run.Pass(0.5f);

        AssertGone();
        Player.ExecuteAsync(Drag(), default).Forget();
        Assert.Equal(2, View.Strokes(run, 6).Count);
    }

    [Fact]
    public void Only_a_forced_hide_stops_a_hint_that_cannot_be_interrupted()
    {
        using var run = Start();
        var play = Player.ExecuteAsync(Drag(), default, canInterrupt: false);
        run.Await(Player.HideAsync(default));
        run.Pass(1);
        Assert.False(play.IsCompleted);

        run.Await(Player.ForceHideAsync(default));

        Assert.True(play.IsCanceled);
        AssertGone();
    }

    [Fact]
    public void A_token_frees_the_player_at_once_but_only_from_its_own_hint()
    {
        using var run = Start();
        using CancellationTokenSource earlier = new(), current = new();
        run.Await(Player.ExecuteAsync(Player.BuildQueue(), earlier.Token));
        Player.ExecuteAsync(Drag(), current.Token).Forget();

        earlier.Cancel();
        Assert.True(Player.IsPlaying);
        current.Cancel();
        Assert.False(Player.IsPlaying);
    }

    [Fact]
    public void A_failing_action_ends_its_whole_step_and_frees_the_player()
    {
        using var run = Start();
        Player.Enqueue<TapHintAction>().Enqueue<ShowHintAction>().With<MoveByPointsCustom>();

        var play = Player.ExecuteAsync(Player.BuildQueue(), default);

        Assert.Throws<IndexOutOfRangeException>(() => run.Await(play));
        Assert.Empty(View.Strokes(run, 2));
        AssertGone();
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

        while (++call <= 8)
        {
            model.OnIncorrect();
            counter.Increment();
        }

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
        run.Pass(11.5f);
        _scope.Dispose();
        run.Pass(4);

        Assert.Equal(expected, count);
    }

    private TestRun Start()
    {
        var run = new TestRun();
        _scope = TestScope.Load((builder, root) => builder.UseHints(Hand.Config, root)).Resolver;
        return run;
    }

    private HintsQueueModel Drag() =>
        Player.Enqueue<DragHintAction>(drag => drag.SetDragPositions(Egg, Bowl).SetCycles(2)).BuildQueue();

    private void AssertGone() => Assert.Equal((false, 0), (Player.IsPlaying, View.Alpha));
}
