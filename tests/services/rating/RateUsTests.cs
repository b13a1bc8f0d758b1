/*
 * Tests when the game asks for a rating and what it shows: the store's own review sheet, the gate
 * in its place, or the star in the menu. Most tests play through launches and games with the
 * helpers of RatingInstallation, while one runs the rules alone over many launches. The counters
 * live in the stored preferences, so their values depend on how many launches and games came
 * before. ScriptedStore plays a review sheet that succeeds, fails or hangs.
 */
using ZeltoCore.Utils.InternetConnection;
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RizuDideRateBonus.Rate.Data;
using ZeltoSoft.RizuDideRateBonus.Rate.Example;
using ZeltoSoft.RizuDideRateBonus.Rate.Main;
using ZeltoSoft.RizuDideRateBonus.Rate.Views;

namespace LittlePizzeria.Tests;

public sealed class RateUsTests : RatingInstallation
{
    [Fact]
    public void TheFirstPromptComesInTheSecondLaunchAndItsRightAnswerOpensTheStore()
    {
        LaunchToMenu();
        PlayAndReturn();
        PlayAndReturn();
        Assert.False(ShowsGate);

        LaunchToMenu();
        // A second launch is not enough by itself: the prompt waits for the end of a game.
        Assert.False(ShowsGate);
        PlayAndReturn();
        Run.AnswerGate();
        Assert.Equal([StorePage], Device.OpenedUrls);

        PlayAndReturn();
        Assert.False(ShowsGate);
    }

    /// <summary>
    /// The first number is the launch from which games are played. With games from the start,
    /// prompts come in launches 2, 8 and 16; with none before launch 9, they come in 9, 10 and 16.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 8, 16 })]
    [InlineData(9, new[] { 9, 10, 16 })]
    public void TheStandardRulesPromptThreeTimesAndOnceInARun(int firstLaunchWithAGame, int[] expected)
    {
        var prompts = new List<int>();
        foreach (var launch in Enumerable.Range(1, 18))
        {
            // Each run opens the same data folder, so the launch counter goes on from the run
            // before.
            using var run = new TestRun(DataFolder);
            InternetChecker.Configure(ConnectionCheck.At(null));
            var rules = Scenes.Active.Child("rules").Add(new StandartRateUs());
            rules.ShowCustomRatePopup += () => prompts.Add(launch);
            Assert.Equal(launch, RatePrefs.RateSession);
            if (launch >= firstLaunchWithAGame)
                Scenes.Active.Child("game").Add(new RateIncrementEnterGame());
            // A second prompt within one launch would put its number into the list twice and fail
            // the comparison.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                run.Step();
                run.Await(rules.TryShowRateAsync());
            }
        }

        Assert.Equal(expected, prompts);
    }

    [Fact]
    public void OfflineNothingIsShownOrSpent()
    {
        Device.Reachability = Reachability.NotReachable;
        LaunchASecondTime();
        PlayAndReturn();
        Assert.Equal((false, null), (ShowsGate, Run.Pressable("star")));

        // Still the same launch: had the offline attempt used up the prompt, the gate would stay
        // away now.
        Device.Reachability = Reachability.LocalNetwork;
        PlayAndReturn();
        Assert.True(ShowsGate);
    }

    [Fact]
    public void AGameWithoutSettingsNeverAsks()
    {
        Settings = App.Settings.None;
        // With 20 launches and 5 games on the counters, too few of either cannot be why nothing is
        // shown.
        Tamper(() => (RatePrefs.RateSession, RatePrefs.GameEnterCount) = (20, 5));

        LaunchToMenu();
        PlayAndReturn();

        Assert.Equal((false, null, null), (ShowsGate, Run.Pressable("star"), Run.Pressable("gift")));
    }

    /// <summary>
    /// The rows are a sheet that works, one that fails at launch, one that fails at the request,
    /// and one whose request never ends. Only the first leaves the gate closed.
    /// </summary>
    [Theory]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.NoError, false)]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.LaunchFailed, true)]
    [InlineData(ReviewErrorCode.RequestFailed, ReviewErrorCode.NoError, true)]
    [InlineData(null, ReviewErrorCode.NoError, true)]
    public void TheGateStandsInForAReviewSheetThatFailsOrHangs(
        ReviewErrorCode? request, ReviewErrorCode launch, bool gate)
    {
        AppStore = new ScriptedStore(request, launch);
        LaunchASecondTime();

        PlayAndReturn();
        // Two seconds are enough for the wait on a hanging request to run out.
        Run.Pass(2);

        Assert.Equal((gate, false), (ShowsGate, RateUs.CanShowNativeRate()));
    }

    [Fact]
    public void APromptThatComesTooLateWaitsForTheMenu()
    {
        AppStore = new ScriptedStore(Request: null, ReviewErrorCode.NoError);
        LaunchASecondTime();
        PlayAndReturn();

        // The game opens while the request still hangs, so the time limit is reached during play
        // and the gate must be held back until the return.
        Run.OpenGame(PizzaType.Classic);
        Run.Pass(2);
        Assert.False(ShowsGate);

        Run.GoHome();
        Assert.True(ShowsGate);
        Run.KeepsPopups = false;
        Run.OpenGame(PizzaType.Sea);
    }

    [Fact]
    public void TheStarOffersTheGateFromTheSecondLaunchUntilItIsDiscarded()
    {
        LaunchToMenu();
        PlayAndReturn();
        Assert.Null(Run.Pressable("star"));

        LaunchToMenu();
        // Closing the gate without an answer keeps the star, which can be pressed again.
        Run.Press("star", "close", "star");
        Run.SlapAllAnswersAWrongOneFirst();
        Assert.Equal((false, 0, 0), (ShowsGate, Device.OpenedUrls.Count, RatePrefs.NativeRateShowCount));

        Run.Press("star");
        Run.AnswerGate();
        Assert.Equal([StorePage], Device.OpenedUrls);

        RateStar.DiscardStar!();
        Assert.Null(Run.Pressable("star"));
        LaunchToMenu();
        Assert.Null(Run.Pressable("star"));
    }

    [Fact]
    public void UnreadableCountersStartAgainWithAWarning()
    {
        // One value is broken JSON and the other a valid JSON string where a number belongs. Each
        // gives one warning and restarts from zero, so this launch and its game bring both
        // counters to 1.
        Tamper(() =>
        {
            Preferences.SetString("user-prefs-rates.rate_session_count", "{many");
            Preferences.SetString("user-prefs-rates.mini_game_enter_count", "\"some\"");
        });

        LaunchToMenu();
        PlayAndReturn();

        Assert.Equal((1, 1, 2), (RatePrefs.RateSession, RatePrefs.GameEnterCount, Logged("unreadable")));
    }

    /// <param name="Request">None never answers.</param>
    private sealed record ScriptedStore(ReviewErrorCode? Request, ReviewErrorCode Launch) : IAppStore
    {
        /// <summary>
        /// Nothing completes the source behind a null request, so the caller gets on only through
        /// its own time limit.
        /// </summary>
        public Task<ReviewErrorCode> RequestReviewFlow() =>
            Request is { } code ? Task.FromResult(code) : new TaskCompletionSource<ReviewErrorCode>().Task;

        public Task<ReviewErrorCode> LaunchReviewFlow() => Task.FromResult(Launch);
    }
}
