using LittlePizzeria.Playtest.Backend;
using Pizza.Runtime;
using ZeltoSoft.RizuDideRateBonus.BonusRate.Controller;
using ZeltoSoft.RizuDideRateBonus.Rate.Data;

namespace LittlePizzeria.Tests;

public sealed class RateBonusTests : RatingInstallation
{
    private const string Bonus = "/bonus";

    /// <summary>
    /// The base constructor has run by now, so "with" keeps its store link and adds only the
    /// address of the switch.
    /// </summary>
    public RateBonusTests() => Settings = Settings with { RateBonusUrl = Server.PlainUrl + Bonus };

    private bool ShowsGift => Run.Pressable("gift") != null;

    [Theory]
    [InlineData(true, new[] { 8, 16 })]
    [InlineData(false, new int[0])]
    public void DuringTheCampaignOnlyThoseWhoOpenedTheGiftArePrompted(bool opensGift, int[] expected)
    {
        LaunchToGift();
        if (opensGift)
            Run.Press("gift", "accept", "close");

        var prompts = new List<int>();
        // LaunchToGift was launch 1, so counting starts at 2. Without the campaign a game in
        // launch 2 already brings a prompt; here the first comes in launch 8, and none at all if
        // the gift stays unopened.
        for (var launch = 2; launch <= 17; launch++)
        {
            LaunchToMenu();
            PlayAndReturn();
            if (ShowsGate)
                prompts.Add(launch);
        }

        Assert.Equal(expected, prompts);
    }

    [Fact]
    public void AGiftOnceSeenOutlastsTheCampaignUntilItIsAccepted()
    {
        LaunchToGift();
        Run.Press("gift", "close");
        Assert.True(ShowsGift);

        Server.Overrides[Bonus] = new Reply("""{"isActive":false}""");
        LaunchToMenu();
        // The download runs beside the menu, so the test waits for the new switch before it checks
        // that the gift is still there.
        Until(() => !RateUsBonusVersion.BonusRateActive());
        Run.Press("gift", "accept", "rate");
        Run.AnswerGate();
        Assert.Equal((false, StorePage), (ShowsGift, Device.OpenedUrls.Single()));

        LaunchToMenu();
        Assert.False(ShowsGift);
    }

    [Fact]
    public void ACampaignThatWasOffStaysOff()
    {
        LaunchOffline();
        RateBonusJsonDownloader.SaveData(new() { IsActive = false });

        // The offline launch sent no request, so the single one counted below comes from this
        // call, and its reply must not turn the stored switch on again.
        Run.Await(RateBonusJsonDownloader.LoadData(Settings.RateBonusUrl));

        Assert.Equal((1, false, false), (Seen(Bonus).Length, RateUsBonusVersion.BonusRateActive(), ShowsGift));
    }

    [Fact]
    public void AFailingServerLeavesTheStoredSwitch()
    {
        LaunchToGift();
        // The reply is changed only after the first launch has stored an active switch, which the
        // failing second one must keep.
        Server.Overrides[Bonus] = new Reply(Status: 500);

        Launch();

        Assert.Contains("500", TakeErrors(1)[0]);
        Assert.True(RateUsBonusVersion.BonusRateActive());
    }

    [Fact]
    public void AnUnreadableSwitchCountsAsAbsent()
    {
        Tamper(() => Preferences.SetString("RateBonusData.RizuDide_RateBonus_DownloadedJsonData", "[oh"));

        LaunchToGift();

        Assert.NotEqual(0, Logged("unreadable"));
    }

    [Fact]
    public void OfflineAResourceIsTheSwitchAndRatingShowsTheErrorPopup()
    {
        LaunchOffline();
        Assert.False(ShowsGift);
        Resources.Provide("switch", """{"isActive": true}""");
        RateBonusJsonDownloader.LoadTestData("switch");

        Run.Press("gift", "accept", "rate");
        Assert.True(Resolve<ConnectionErrorPopup>().Content.SceneObject.IsLive);
        Run.Press("close");

        Assert.NotNull(Run.Pressable("Classic"));
        // The first prompt counts as shown although the store was never reached, and no request
        // was sent.
        Assert.Equal((true, 0), (RatePrefs.IsRateShownFirstTime, Server.Requests.Count));
    }

    private void LaunchToGift()
    {
        LaunchToMenu();
        Until(() => ShowsGift);
    }

    private void LaunchOffline()
    {
        Device.Reachability = Reachability.NotReachable;
        LaunchToMenu();
    }
}
