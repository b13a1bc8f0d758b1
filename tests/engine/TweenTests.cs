/*
 * Checks tweens and sequences over simulated time: values at given moments, the order of
 * callbacks, and how the tasks from WaitAsync end. Tests start a tween on one shared transform,
 * let time pass and compare its position, the diary and the state of the task.
 */
namespace LittlePizzeria.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _diary = [];
    private readonly Transform _thing = Scenes.Active.Child("thing").Transform;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ADelayedYoyoReadsItsStartLateAndComesBackToIt()
    {
        var done = _thing.TweenX(10, 1).Eased(Ease.Linear).Delayed(0.5f).Looped(2, yoyo: true).WaitAsync();
        _run.Pass(0.25f);
        // The move happens during the delay, so the tween must take 2 as its start and not the 0
        // it had when it was made.
        _thing.Position = new Vector2(2, 0);

        _run.Pass(1.5f);
        // At 1.75 seconds, 1.25 after the delay, the tween has gone from 2 to 10 and a quarter of
        // the way back: 10 - 8 * 0.25 = 8.
        Assert.Equal(8, _thing.Position.X, 0.01f);
        _run.Pass(0.75f);
        Assert.Equal((2, true), (_thing.Position.X, done.IsCompletedSuccessfully));
    }

    [Fact]
    public void ALoopedSequenceSkipsNoStepHoweverLongTheFrame()
    {
        var inner = new Sequence(null).AppendInterval(0.01f).AppendCallback(() => _diary.Add("inner"));
        new Sequence(null)
            .Append(_thing.TweenX(1, 0.01f).OnComplete(() => _diary.Add("moved")))
            .Append(inner)
            .Looped(2)
            .OnComplete(() => _diary.Add("done"));

        // Two rounds of 0.02 seconds fit into this single frame, so callbacks from both must come
        // out in order.
        _run.Runtime.Step(Runtime.LongestFrame);

        Assert.Equal("moved, inner, moved, inner, done", _diary.Read());
    }

    /// <summary>
    /// Killing counts as a normal end for the waiting task, while cancelling the token or
    /// destroying the object cancels it. In none of these cases does OnComplete run.
    /// </summary>
    [Theory]
    [InlineData("kill", TaskStatus.RanToCompletion)]
    [InlineData("cancel", TaskStatus.Canceled)]
    [InlineData("destroy", TaskStatus.Canceled)]
    public void ATweenCutShortStandsStillAndFreesItsFlow(string how, TaskStatus status)
    {
        using var cancellation = new CancellationTokenSource();
        var tween = _thing.TweenX(10, 1).Eased(Ease.Linear).OnComplete(() => _diary.Add("completed"));
        var flow = tween.WaitAsync(cancellation.Token);
        _run.Pass(0.5f);

        Action cut =
            how switch { "kill" => tween.Kill, "cancel" => cancellation.Cancel, _ => _thing.SceneObject.Destroy };
        cut();
        _run.Pass(1);

        // Cut at half its second, the tween stays halfway to 10 although more time passes.
        Assert.Equal(5, _thing.LocalPosition.X, 0.01f);
        Assert.Equal((status, ""), (flow.Status, _diary.Read()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailingCallbackIsLoggedOnceAndStrandsNoFlow(bool atTheEnd)
    {
        Action fail = () => throw new InvalidOperationException("burnt");
        var tween = _thing.TweenX(1, 0.1f);
        // An update callback would fail again in later frames, so the single error below also
        // shows that the tween stops after the first failure.
        var flow = (atTheEnd ? tween.OnComplete(fail) : tween.OnUpdate(fail)).WaitAsync();

        _run.Pass(1);

        Assert.Single(_run.Take(LogLevel.Error));
        // The task may end in any state, as long as nobody is left waiting for it.
        Assert.True(flow.IsCompleted);
    }
}
