/*
 * Checks which analytics events are recorded, what they carry and how they are uploaded in
 * batches. An event sits in the stored pending data, seen through Recorded, until a batch takes it
 * to the server, where Batches shows it. Tests of the recorded form call HoldUploads before
 * launching so that the pending data stays put, while tests of the upload wait for the server or
 * for a logged status.
 */
using LittlePizzeria.Playtest.Backend;
using Newtonsoft.Json.Linq;
using Pizza.Runtime.Analytics;
using Pizza.Runtime.User;

namespace LittlePizzeria.Tests;

public sealed class AnalyticsTests : Installation
{
    private const string Start = "session_start";

    private static IEventService Events => Resolve<IEventService>();

    private static JToken[] Recorded => [.. Pending.PropertyValues()];

    [Fact]
    public void EachLaunchIsReportedWithTheDeviceAndTheAccount()
    {
        Device.Info = Device.Info with { AppVersion = "1.0.5" };
        LaunchOnline();
        UntilLogged("Status: OK");
        Assert.Equal(["launch_first_time", Start], Batches[0].Select(each => (string?)each["event"]));
        Assert.Equal(0, Logged("own-project"));

        Device.Info = Device.Info with { AppVersion = "1.1.0" };
        LaunchOnline();
        Events.AddExternalProperty("outer", 1);
        Events.SendEvent(Start, new Dictionary<string, object?> { ["own"] = "é" });
        // The first launch sent two events; the second adds its own session_start and the one sent
        // above, which makes four.
        Until(() => Batches.Sum(batch => batch.Count) == 4);

        // Only the end of the body is compared, as the launch's own session_start may share the
        // batch. The idx of 2 shows that numbering starts again with each launch.
        Assert.EndsWith(
            $$$"""
            {"event":"session_start","properties":{"token":"own-project","app_language":"English",
            "mp_country_code":"Netherlands","device_model":"Test-Bench","device_type":"Desktop","os_version":"7",
            "first_launch_date":"{{{TestCalendar.Start:s}}}Z","current_app_version":"1.1.0","min_app_version":"1.0.0",
            "all_app_versions":"1.0.0, 1.0.5, 1.1.0","distinct_id":"{{{Resolve<IUserAccountService>().GetDeviceId()}}}",
            "session":2,"application":"little-pizzeria","sandbox":"True","$os":"Editor","idx":2,
            "own":"é","outer":1,"account_id":1001}}]
            """.ReplaceLineEndings(""),
            Seen(Track)[^1].Body);
    }

    [Theory]
    [InlineData(SystemKind.Android, "Android")]
    [InlineData(SystemKind.IPhone, "iOS")]
    [InlineData(SystemKind.MacOS, "Editor")]
    public void OnlyThePhonesNameTheirSystem(SystemKind system, string os)
    {
        Device.Info = Device.Info with { System = system };
        HoldUploads();

        LaunchOnline();

        Assert.Equal(os, (string?)Recorded[^1]["properties"]!["$os"]);
    }

    [Fact]
    public void AnOldUsersSessionsGoOnFromTheRatingCount()
    {
        Tamper(() =>
        {
            Preferences.SetString("pizzaBrivoFirstLaunch", "");
            Preferences.SetInt("user-prefs-rates.rate_session_count", 6);
        });
        HoldUploads();

        LaunchOnline();

        // The stored count of 6 makes this session 7, and no launch_first_time is recorded beside
        // it.
        Assert.Equal([$"{Start} 7"], Recorded.Select(each => $"{each["event"]} {each["properties"]!["session"]}"));
    }

    [Fact]
    public void EarlyEventsWaitAndAllowedOnesAreRecordedOnceForEachProject()
    {
        Settings = Settings with { Analytics = Settings.Analytics with { DuplicateEvents = true } };
        HoldUploads();
        Launch();
        // Both events are sent straight after the launch, before the list of allowed events has
        // been awaited.
        Events.SendEvent("retired_event");
        Events.SendEvent(Start);

        UntilLogged("Not allowed event: retired_event");

        var clash = new Dictionary<string, object?> { ["token"] = 1 };
        // The token is a property that the service fills in itself, so a caller's own value is
        // refused rather than overwritten.
        Assert.Throws<ArgumentException>(() => Events.SendEvent(Start, clash));
        // Three allowed events for two projects give six records: odd numbers go to one project,
        // even ones to the other. The retired event and the refused one use up no number.
        Assert.Equal(
            Enumerable.Range(1, 6).Select(idx => $"{idx} {(idx % 2 == 1 ? "own" : "common")}-project"),
            Recorded.Select(each => $"{each["properties"]!["idx"]} {each["properties"]!["token"]}"));
    }

    [Fact]
    public void ABacklogOf250GoesInThreeBatchesTenSecondsApart()
    {
        // The launch adds launch_first_time and session_start to these 248, which makes 250.
        var backlog = new JObject(Enumerable.Range(0, 248).Select(n => new JProperty($"{Guid.NewGuid()}", new JObject
        {
            ["event"] = $"old {n}",
        })));
        Tamper(() => Preferences.SetString("analytics.test_events", backlog.ToString()));

        LaunchOnline();
        Until(() => Logged("Status: OK") == 3);

        // The first batch waits its ten seconds too, so three batches take at least 30.
        Assert.True(Clock.Time >= 30);
        Assert.Equal([100, 100, 50], Batches.Select(batch => batch.Count));
        Assert.Equal(backlog.PropertyValues(), Batches.SelectMany(batch => batch).Take(248), JToken.EqualityComparer);
        Assert.Equal("{}", Preferences.GetString("analytics.test_events"));
    }

    [Fact]
    public void ABatchThatFoundNoConnectionGoesAtALaterLaunch()
    {
        var working = Settings;
        // Nothing is expected to listen on this port, so the connection fails before any event can
        // leave.
        Settings = Settings with { Analytics = Settings.Analytics with { Address = "http://127.0.0.1:1/track" } };
        Launch();
        Assert.Contains("ConnectFailure", TakeErrors(1)[0]);

        Settings = working;
        Launch();
        UntilLogged("Status: OK");

        // The two events of the failed launch were kept and go out together with the new
        // session_start.
        Assert.Equal(3, Batches[0].Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABatchThatMayHaveArrivedIsNeverSentAgain(bool quitsBeforeTheAnswer)
    {
        Server.Overrides[Track] = quitsBeforeTheAnswer ? Reply.Silence : new Reply(Status: 500);
        Launch();
        // The batch must have reached the server, or its answer the log, before the next launch
        // closes this run.
        Until(() => quitsBeforeTheAnswer ? Batches.Length == 1 : Logged("Status: InternalServerError") == 1);

        Server.Overrides.Clear();
        Launch();
        UntilLogged("Status: OK");

        // The first two events are not repeated: the second batch holds just the new
        // session_start. After a failed connection it would have held three.
        Assert.Equal([2, 1], Batches.Select(batch => batch.Count));
    }
}
