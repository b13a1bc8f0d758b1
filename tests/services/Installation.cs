using LittlePizzeria.App;
using LittlePizzeria.Playtest.Backend;
using Newtonsoft.Json.Linq;
using Pizza.Runtime.ABTest;
using Pizza.Runtime.Analytics;

namespace LittlePizzeria.Tests;

/// <summary>The game on one machine, launched again and again, with a stand-in back end of its own.</summary>
public abstract class Installation : IDisposable
{
    protected const string SignUp = "/v1/account/silentSignup";
    protected const string LogIn = "/v1/account/silentLogin";
    protected const string WhoAmI = "/v1/user/whoami";
    protected const string EventList = "/v1/events";
    protected const string Track = "/track";

    private readonly TestFolder _folder = new();
    private TestApp? _run;

    protected Installation()
    {
        Server.WriteSettings(DataFolder);
        Settings = Settings.Load(DataFolder, file: null) with { RateBonusUrl = null };
    }

    protected StandInBackend Server { get; } = new();
    protected TestDevice Device { get; } = new();
    protected Settings Settings { get; set; }
    protected IAppStore AppStore { get; set; } = new NoAppStore();
    protected string DataFolder => _folder.Path;
    protected TestApp Run => _run ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>The events that the server has received, batch by batch.</summary>
    protected JArray[] Batches => [.. Seen(Track).Select(request => JArray.Parse(request.Body))];

    protected static JObject Pending => Resolve<EventDataService>().TempEventData;

    public void Dispose()
    {
        using (_folder)
        using (Server)
            Quit();
    }

    protected static T Resolve<T>() => Scenes.World.FindAll<ServicesLifetimeScope>()[0].Resolver.Resolve<T>();

    protected void Launch(string? dataFolder = null)
    {
        Quit();
        _run = TestApp.Start(
            dataFolder ?? DataFolder,
            settings: Settings,
            adjust: platform => platform with { Device = Device, AppStore = AppStore },
            waitsForMenu: false);
    }

    /// <summary>Launches, and accepts the terms if they are shown. Later popups are left standing.</summary>
    protected void LaunchToMenu()
    {
        Launch();
        Run.KeepsPopups = true;
        Run.WaitUntil(() => Run.IsInMenu, "the menu");
        if (Run.Pressable("accept") != null)
            Run.Press("accept");
    }

    /// <summary>Launches, and waits for the account and for the A/B tests, which come last.</summary>
    protected void LaunchOnline()
    {
        Launch();
        UntilLogged("User.UserModel");
        Until(() => Resolve<IAbTestController>().ActiveAbTest.Value.Count > 0);
        Run.Step(2);
    }

    protected void Quit()
    {
        var run = _run;
        _run = null;
        run?.Dispose();
    }

    /// <summary>Changes the stored values between two launches.</summary>
    protected void Tamper(Action change)
    {
        Quit();
        using (new TestRun(DataFolder))
            change();
    }

    /// <summary>Game time races on in a wait for the network, so an upload could come at any point.</summary>
    protected void HoldUploads() =>
        Settings = Settings with { Analytics = Settings.Analytics with { SendDelay = int.MaxValue } };

    protected void Until(Func<bool> condition) => Run.Await(Wait.Until(condition));

    protected void UntilLogged(string text) => Until(() => Logged(text) > 0);

    protected int Logged(string text) => Run.Lines.Count(line => line.Message.Contains(text));

    protected string[] TakeErrors(int count)
    {
        Until(() => Run.Lines.Count(line => line.Level == LogLevel.Error) >= count);
        var errors = Run.Take(LogLevel.Error);
        Assert.Equal(count, errors.Length);
        return errors;
    }

    protected SeenRequest[] Seen(params string[] paths) =>
        [.. Server.Requests.Where(request => paths.Contains(request.Path))];
}
