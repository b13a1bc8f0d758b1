/*
 * Follows a player's account over launches of one installation, through sign-up, sign-in, refusal,
 * a missing network and damaged storage. The tests steer it with Server.Overrides, the device's
 * reachability and Tamper, which edits stored values while the game is closed, then compare the
 * user id, the preferences and the requests. The server and the data folder outlast a launch, but
 * Run and its log lines belong to the latest one.
 */
using LittlePizzeria.Playtest.Backend;
using Newtonsoft.Json;
using Pizza.Runtime.Core;
using Pizza.Runtime.User;

namespace LittlePizzeria.Tests;

public sealed class AccountTests : Installation
{
    private const string TokenKey = "userService.ajwt";
    private const string CookieKey = "service-cookie";

    private static IUserAccountService Account => Resolve<IUserAccountService>();

    private string KeyFile => Path.Combine(DataFolder, "secrets.key");

    [Fact]
    public void TheFirstLaunchSignsUpAndTheSecondSignsIn()
    {
        LaunchOnline();
        var deviceId = Account.GetDeviceId();
        LaunchOnline();

        var requests = Seen(SignUp, LogIn, WhoAmI);
        // The server's list spans both launches: the first three requests are from the first, the
        // last two from the second.
        Assert.Equal([SignUp, LogIn, WhoAmI, LogIn, WhoAmI], requests.Select(request => request.Path));
        Assert.Equal(("""{"storeKey":"stand-in-store"}""", ""), (requests[0].Body, requests[0].Cookie));
        Assert.Matches("""^{"AJWT":"stand-in[^"]+","storeKey":"stand-in-store"}$""", requests[3].Body);
        // Compares the last request of the first launch with the first of the second, so the
        // session cookie must have survived the restart.
        Assert.Equal(requests[2].Cookie, requests[3].Cookie);
        Assert.Equal((Accounts.FirstId, deviceId), (Account.GetUserId(), Account.GetDeviceId()));
        Assert.Equal(GameServicesProxy.Instance!.GetUserId, Preferences.GetInt("userService.auth_id"));
        Assert.Matches("^Test-Bench-[0-9a-f-]{36}$", deviceId);
    }

    [Fact]
    public void WithoutABackendNothingIsSentAndOneLineSaysSo()
    {
        Settings = Settings with { Backend = null };

        Launch();
        Run.Pass(30);

        Assert.Equal(1, Logged("No back end"));
        Assert.Equal(0, Account.GetUserId());
        Assert.Equal(["user model is null"], TakeErrors(1));
        // Reachability checks may still go out; an account or analytics request would fail here.
        Assert.All(Server.Requests, request => Assert.Equal("/check", request.Path));
    }

    [Fact]
    public void AnOfflineLaunchSignsInOnceWhenTheNetworkComes()
    {
        Device.Reachability = Reachability.NotReachable;
        Launch();
        Run.Pass(25);
        // Time has to pass before this check, or a sign-in that was merely late would go
        // unnoticed.
        Assert.Equal(0, Logged("account/"));

        Device.Reachability = Reachability.LocalNetwork;
        UntilLogged("User.UserModel");
        Run.Pass(25);

        Assert.Equal(Accounts.FirstId, Account.GetUserId());
        Assert.Single(Seen(LogIn));
    }

    [Fact]
    public void ARejectedTokenIsKeptForTheNextLaunch()
    {
        LaunchOnline();
        var cookie = Preferences.GetString(CookieKey);
        // The refusal also tries to set a cookie, which must not replace the stored one.
        Server.Overrides[LogIn] = Reply.Refusal("Go away") with { SetCookie = "session=spoilt" };

        Launch();
        Assert.Contains("Description: Go away | Code: 401 | StatusCode: Unauthorized", TakeErrors(1)[0]);
        Assert.Equal(cookie, Preferences.GetString(CookieKey));

        Server.Overrides.Clear();
        LaunchOnline();
        // A new sign-up would have been given the next id, so the first id shows that the kept
        // token was used.
        Assert.Equal(Accounts.FirstId, Account.GetUserId());
    }

    [Fact]
    public void ALoginThatSetsNoCookieLeavesTheOldOne()
    {
        LaunchOnline();
        Server.Overrides[LogIn] = Reply.Data(new { Done = true });

        LaunchOnline();

        Assert.Equal(Accounts.FirstId, Account.GetUserId());
    }

    [Fact]
    public void NoSecretIsLoggedOrStoredInTheClear()
    {
        LaunchOnline();
        // The next launch replaces Run, so the lines of this one are held here and joined with the
        // later ones.
        var logs = Run.Lines;
        LaunchOnline();
        logs.AddRange(Run.Lines);
        Quit();

        var files = Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        var everything = string.Concat(logs.Select(line => line.Message).Concat(files));
        // Assert.All passes on an empty collection, so the count makes sure that there are secrets
        // to look for.
        Assert.Equal(3, Server.Accounts.Secrets.Count);
        Assert.All(Server.Accounts.Secrets, secret => Assert.DoesNotContain(secret, everything));
        // File.GetUnixFileMode throws on Windows.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyFile));
    }

    [Fact]
    public void PlainSecretsOfAnEarlierVersionAreReadAndThenSealed()
    {
        Tamper(() =>
        {
            // The token is stored as a JSON string, quotes included, while the cookie is stored as
            // bare text.
            Preferences.SetString(TokenKey, JsonConvert.ToString("stand-in.77.plain"));
            Preferences.SetString(CookieKey, "session=plain");
        });

        LaunchOnline();

        Assert.Equal((77, "session=plain"), (Account.GetUserId(), Seen(LogIn)[0].Cookie));
        Assert.DoesNotContain("plain", Preferences.GetString(TokenKey));
    }

    [Theory]
    [InlineData(32)]
    [InlineData(5)]
    public void SecretsThatCannotBeDecryptedCountAsAbsent(int keyLength)
    {
        LaunchOnline();
        Tamper(() => File.WriteAllBytes(KeyFile, new byte[keyLength]));

        LaunchOnline();
        // Logged reads the current run only, so this has to be checked before the next launch.
        Assert.Equal(1, Logged("ajwt cannot be decrypted"));
        LaunchOnline();

        // The second launch signed up anew and got the second id. The third kept it; one more
        // sign-up would have given FirstId + 2.
        Assert.Equal(Accounts.FirstId + 1, Account.GetUserId());
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("[[7]]")]
    [InlineData("\"sealed:AAAA\"")]
    public void DamagedValuesCountAsAbsent(string damage)
    {
        string[] keys =
        [
            TokenKey, "local-device.current_device", "ABTest.selected_abtest", "analytics.user_pref",
            "analytics.user_prop", "analytics.test_events", "analytics.allowed_events",
        ];
        Tamper(() => Array.ForEach(keys, key => Preferences.SetString(key, damage)));
        // Without this the events could be uploaded before Pending is counted below.
        HoldUploads();

        LaunchOnline();

        // One warning for each damaged key, so a value that is dropped silently fails the test.
        Assert.Equal(keys.Length, Run.Take(LogLevel.Warning).Length);
        Assert.Equal((Accounts.FirstId, 2), (Account.GetUserId(), Pending.Count));
    }
}
