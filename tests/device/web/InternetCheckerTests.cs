using LittlePizzeria.Playtest.Backend;
using ZeltoCore.Utils.InternetConnection;

namespace LittlePizzeria.Tests;

public sealed class InternetCheckerTests : IDisposable
{
    private readonly StandInBackend _server = new();
    private readonly TestRun _run = new();
    private readonly InternetChecker _checker = new();

    public InternetCheckerTests() => InternetChecker.Configure(ConnectionCheck.At($"{_server.PlainUrl}/check"));

    private static TestDevice Device => (TestDevice)Host.Device;

    public void Dispose()
    {
        _run.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData(204)]
    [InlineData(500)]
    public void AnyAnswerBut200IsOffline(int status)
    {
        _server.Overrides["/check"] = new Reply(Status: status);

        Assert.False(_run.Await(_checker.CheckConnectionAsync()));
    }

    [Fact]
    public void ASecondOfSilenceIsOffline()
    {
        _server.Overrides["/check"] = Reply.Silence;
        var check = _checker.CheckConnectionAsync();

        // The check is already under way when one second passes on the run's calendar, so the test
        // needs no real waiting.
        _run.Calendar.Pass(1);

        Assert.False(_run.Await(check));
    }

    [Fact]
    public void NothingIsSentWithoutANetworkOrAnAddress()
    {
        Device.Reachability = Reachability.NotReachable;
        Assert.False(_run.Await(_checker.CheckConnectionAsync()));

        Device.Reachability = Reachability.CarrierData;
        InternetChecker.Configure(ConnectionCheck.AlwaysOffline);
        Assert.False(_run.Await(_checker.CheckConnectionAsync()));

        // A null address counts as online without asking, the opposite of AlwaysOffline. The empty
        // request list below covers all three checks.
        InternetChecker.Configure(ConnectionCheck.At(null));
        Assert.True(_run.Await(_checker.CheckConnectionAsync()));
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void WaitersShareOneProbeEveryTenSeconds()
    {
        Device.Reachability = Reachability.NotReachable;
        var first = _checker.AwaitConnectionAsync();
        // The network returns after the first waiter has found none. At 5 seconds it is still
        // waiting, so the second waiter joins it and one probe at 10 seconds or later answers
        // both.
        Device.Reachability = Reachability.LocalNetwork;
        _run.Pass(5);

        _run.Await(Task.WhenAll(first, _checker.AwaitConnectionAsync()));
        Assert.True(Clock.Time >= 10);
        Assert.Single(_server.Requests);

        // An earlier success is not remembered: a new wait sends a second probe.
        _run.Await(_checker.AwaitConnectionAsync());
        Assert.Equal(2, _server.Requests.Count);
    }
}
