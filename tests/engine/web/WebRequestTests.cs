using LittlePizzeria.Playtest.Backend;

namespace LittlePizzeria.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly StandInBackend _server = new();
    private readonly TestRun _run = new();

    public void Dispose()
    {
        _run.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void TheEndIsToldInTheFrameLoopAndAtOnceToLatecomers()
    {
        _server.Overrides["/moved"] = Reply.Redirect("/bonus");
        using var request = WebRequest.Get($"{_server.PlainUrl}/moved");
        var threads = new List<Thread>();

        var operation = request.Send();
        operation.Completed += _ => threads.Add(Thread.CurrentThread);
        _run.Await(Wait.Until(() => operation.IsDone));
        // The operation is already done, so this handler has to be called during the subscription.
        // No frame follows that could call it later.
        operation.Completed += _ => threads.Add(Thread.CurrentThread);

        Assert.Equal([Thread.CurrentThread, Thread.CurrentThread], threads);
        Assert.Equal((200, null, """{"isActive":true}"""), (request.Status, request.Error, request.Text));
    }

    /// <summary>
    /// {0} is the server's plain address and {1} its secure one. The last column is false where no
    /// request could have been delivered. A redirect to a dead address still gives true, because
    /// the first server did receive the request.
    /// </summary>
    [Theory]
    [InlineData("{0}/missing", WebFailure.ProtocolError, true)]
    [InlineData("{0}/loop", WebFailure.ProtocolError, true)]
    [InlineData("{0}/to-nowhere", WebFailure.ConnectFailure, true)]
    [InlineData("{0}/too-long", WebFailure.ReceiveFailure, true)]
    [InlineData("{1}/v1/events", WebFailure.SecureChannelFailure, false)]
    [InlineData("http://127.0.0.1:1", WebFailure.ConnectFailure, false)]
    [InlineData("file:///etc/passwd", WebFailure.InvalidRequest, false)]
    [InlineData("no address", WebFailure.InvalidRequest, false)]
    public void AFailureIsNamedAndNeverRaised(string url, WebFailure failure, bool mayHaveArrived)
    {
        _server.Overrides["/loop"] = Reply.Redirect("/loop");
        _server.Overrides["/to-nowhere"] = Reply.Redirect("http://127.0.0.1:1");
        // One character more than the limit of 100 set below.
        _server.Overrides["/too-long"] = new Reply(new string('x', 101));
        using var request = new WebRequest(HttpMethod.Get, string.Format(url, _server.PlainUrl, _server.SecureUrl))
        {
            LongestReply = 100,
        };

        _run.Await(request.SendAsync());

        Assert.Equal((failure, mayHaveArrived), (request.Failure, request.MayHaveArrived));
        Assert.NotEmpty(request.Error!);
    }

    [Fact]
    public void DisposalAbortsARequest()
    {
        _server.Overrides["/silent"] = Reply.Silence;
        var request = WebRequest.Get($"{_server.PlainUrl}/silent");
        var sending = request.SendAsync();

        request.Dispose();
        // Awaiting the aborted request ends normally, and its failure can still be read after
        // disposal.
        _run.Await(sending);

        Assert.Equal(WebFailure.RequestCanceled, request.Failure);
    }
}
