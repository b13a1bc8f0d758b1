/*
 * Puts the sign-up and the event list through bad answers, silence, refused connections,
 * certificate trouble and redirects. Each test spoils both requests at once, through
 * Server.Overrides or the Backend settings, so that two errors are due. Expect then checks the
 * outcome they share: the same complaint twice, a game that reached the menu, and nothing stored.
 */
using LittlePizzeria.Playtest.Backend;

namespace LittlePizzeria.Tests;

/// <summary>The account flow and the analytics start each end with one logged error, and the game goes on.</summary>
public sealed class BadServerTests : Installation
{
    /// <summary>
    /// A status of 200 does not save a body without usable data, and a well-formed body does not
    /// save a status of 503.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>Welcome to the hotel</html>", "holds no data")]
    [InlineData(200, "{\n\"Data\": {\"Ajwt\": \"x\"}}", "holds no data")]
    [InlineData(200, """{"Data": [{"Name": "session_start", "Enabled": true},""", "holds no data")]
    [InlineData(200, """{"Data": {"Ajwt": "x",""", "holds no data")]
    [InlineData(200, """{"Data": "text"}""", "holds no data")]
    [InlineData(200, "", "sent nothing")]
    [InlineData(200, """{"error": {"code": 3, "statusCode": "Busy"}}""", "Code: 3 | StatusCode: Busy")]
    [InlineData(503, """{"Data": {}}""", "Code: 503 | StatusCode: ProtocolError")]
    public void Garbage(int status, string body, string complaint)
    {
        Server.Overrides[SignUp] = Server.Overrides[EventList] = new Reply(body, status);

        LaunchAndExpect(complaint);
    }

    [Fact]
    public void Silence()
    {
        Server.Overrides[SignUp] = Server.Overrides[EventList] = Reply.Silence;
        Launch();
        // Both requests must be under way before the calendar moves, or the time would pass before
        // their timeouts began.
        Until(() => Seen(SignUp, EventList).Length == 2);

        Run.Calendar.Pass(10);

        Expect("Code: 408 | StatusCode: Timeout");
    }

    [Fact]
    public void NobodyListening()
    {
        Settings = Settings with { Backend = Settings.Backend! with { Url = "https://127.0.0.1:1" } };

        LaunchAndExpect("Code: 400 | StatusCode: ConnectFailure");
    }

    [Theory]
    [InlineData("the system's authorities")]
    [InlineData("another authority")]
    [InlineData("another name")]
    public void AnUntrustedServerIsToldNothing(string expected)
    {
        var backend = Settings.Backend!;
        Settings = Settings with
        {
            Backend = expected switch
            {
                "another name" => backend with { Url = backend.Url.Replace("127.0.0.1", "localhost") },
                "another authority" => backend with { TrustedRoot = new Authority().Root },
                _ => backend with { TrustedRoot = null },
            },
        };

        LaunchAndExpect("Code: 400 | StatusCode: SecureChannelFailure");
        // The connection fails while it is being secured, so no request is ever read by the
        // server.
        Assert.Empty(Seen(SignUp, EventList));
    }

    [Fact]
    public void AServerThatDoesNotKnowOurCertificate()
    {
        using var folder = new TestFolder();
        using var other = new StandInBackend();
        // The certificate comes from a second back end, whose authority the first does not know.
        var stranger = App.Settings.Load(folder.Path, other.WriteSettings(folder.Path)).Backend!.ClientCertificate;
        Settings = Settings with { Backend = Settings.Backend! with { ClientCertificate = stranger } };

        LaunchAndExpect("Code: 400");
    }

    [Fact]
    public void ARedirectIsFollowedOnlyOnTheSameHost()
    {
        // Both names lead to the same machine, but they differ as hosts, which is what counts
        // here.
        var elsewhere = Server.SecureUrl.Replace("127.0.0.1", "localhost");
        Server.Overrides[SignUp] = Server.Overrides[EventList] = Reply.Redirect("/moved");
        Server.Overrides["/moved"] = Reply.Redirect($"{elsewhere}/thief");

        LaunchAndExpect("Code: 307");
        // The first hop was followed for both requests; the second, to the other host, ended as
        // the 307 error.
        Assert.Equal(2, Seen("/moved").Length);
    }

    private void LaunchAndExpect(string complaint)
    {
        Launch();
        Expect(complaint);
    }

    private void Expect(string complaint)
    {
        Assert.All(TakeErrors(2), error => Assert.Contains(complaint, error));
        // The pause gives a retry time to show up; the count of two requests below rules one out.
        Run.Pass(30);
        Assert.True(Run.IsInMenu);
        Assert.Equal(2, Logged("Request "));
        Assert.False(Preferences.Has("userService.ajwt"));
        Assert.Empty(Pending);
    }
}
