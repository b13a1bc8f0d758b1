/*
 * Checks that async methods awaiting Wait resume in the expected simulated frame and thread, and
 * that forgotten tasks report their failures. The run advances the frames, and the flows note the
 * frame number as they resume.
 */
namespace LittlePizzeria.Tests;

public sealed class WaitTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AFlowResumesInTheRightFramesAndOnTheRunsThread()
    {
        var (frames, thread) = (new List<int>(), Environment.CurrentManagedThreadId);

        async Task<int> Flow()
        {
            await Wait.Seconds(0.5f);
            frames.Add(Clock.Frame);
            await Wait.NextFrame();
            // The end of the frame is still the same frame, so after 30 only NextFrame adds one
            // and 31 is noted.
            await Wait.EndOfFrame();
            frames.Add(Clock.Frame);
            await Wait.Until(() => Clock.Frame == 40);
            frames.Add(Clock.Frame);
            // This leaves for a pool thread. The return value shows that the flow came back to the
            // run's thread.
            await Task.Run(() => Thread.Sleep(5));
            return Environment.CurrentManagedThreadId;
        }

        Assert.Equal(thread, _run.Await(Flow()));
        Assert.Equal([30, 31, 40], frames);
    }

    [Fact]
    public void ACancelledFlowIsSilentAndAFailedOneIsLogged()
    {
        static async Task Fail(string why, CancellationToken token)
        {
            await Wait.Seconds(1, token);
            throw new InvalidOperationException(why);
        }

        var owner = Scenes.Active.Child("owner");
        // Destroying the owner cancels its lifetime token before the second is over, so this flow
        // never reaches its exception and logs nothing.
        Fail("too late", owner.Lifetime).Forget();
        Fail("burnt", default).Forget();
        owner.Destroy();
        _run.Pass(2);

        Assert.Contains("burnt", Assert.Single(_run.Take(LogLevel.Error)));
    }
}
