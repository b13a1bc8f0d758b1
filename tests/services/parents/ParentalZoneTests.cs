/*
 * Plays the grown-ups' area of a running game: the gate with its question, the screen behind it,
 * its links, the support mail and the language choice. Settings and the device's language are set
 * before LaunchToMenu, so that the game starts with them, and Enter then passes the gate. Results
 * are read from what a user would meet: the objects on screen, the sounds heard and the addresses
 * that the device was asked to open.
 */
using Game;
using LittlePizzeria.App;
using LittlePizzeria.Playtest.Backend;
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class ParentalZoneTests : Installation
{
    private static readonly LinkSettings Links =
        new() { Privacy = "https://a.test/privacy", Terms = "https://a.test/terms", Store = "https://a.test/store" };

    private bool ShowsError => Run.Find<DefaultScreen>("error screen") != null;

    [Fact]
    public void OnlyTheRightAnswerOpensTheScreenAndOnlyTheFirstAnswerCounts()
    {
        Settings = Settings.None;
        LaunchToMenu();

        Run.Press("grown-ups");
        // Sorting the last two sounds makes the check independent of which of them began first.
        Assert.Equal(["effects/tap", "voice/en/ask-grown-up"], Run.Ears.Heard.TakeLast(2).Order());
        Assert.Equal(4, Run.Find<ParentGateScreen>()!.View.AnswerImages.DistinctBy(image => image.Color).Count());
        // The right answer is clicked last but in the same frame, so the screen would open here if
        // a wrong click did not settle the gate.
        Run.SlapAllAnswersAWrongOneFirst();
        Assert.Empty(Run.All<BaseScreen>());

        Run.Press("grown-ups", "close");
        Assert.Empty(Run.All<BaseScreen>());

        Enter();
        Assert.IsType<ForParentScreen>(Assert.Single(Run.All<BaseScreen>()));
    }

    [Fact]
    public void TheZoneIsGoneDuringAGame()
    {
        Settings = Settings.None;
        LaunchToMenu();

        Run.OpenGame(PizzaType.Classic);
        Assert.Null(Run.Find<Button>("grown-ups"));

        Run.GoHome();
        Assert.NotNull(Run.Pressable("grown-ups"));
    }

    [Fact]
    public void LinksOpenOnlyAfterAProbeThatSucceeds()
    {
        Settings = new() { ConnectionCheckUrl = Settings.ConnectionCheckUrl, Links = Links };
        LaunchToMenu();
        Enter();

        // Waiting until the count exceeds the index, so above 0 after the first button, lets each
        // probe finish before the next press and fixes the order compared below.
        foreach (var (index, button) in ((string[])["privacy", "terms", "rate"]).Index())
        {
            Run.Press(button);
            Until(() => Device.OpenedUrls.Count > index);
        }

        // From here the probe fails, so the second press of "privacy" must leave the list at its
        // three addresses.
        Server.Overrides["/check"] = new Reply(Status: 503);
        Run.Press("privacy");
        Until(() => ShowsError);
        Assert.Equal([Links.Privacy!, Links.Terms!, Links.Store!], Device.OpenedUrls);
    }

    [Theory]
    [InlineData("contact")]
    [InlineData("rate")]
    public void AButtonWithoutAnAddressSaysSoEvenOnline(string button)
    {
        // Neither a support address nor a store link is set, which leaves both buttons without a
        // target.
        Settings = new() { Links = new() { Privacy = Links.Privacy } };
        LaunchToMenu();
        Enter();

        Run.Press(button);

        Assert.True(ShowsError);
        Assert.Empty(Device.OpenedUrls);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, Accounts.FirstId)]
    public void TheSupportMailNamesTheAccountIfThereIsOne(bool hasBackend, int account)
    {
        Settings = (hasBackend ? Settings : Settings.None) with { SupportEmail = "help@a.test" };
        LaunchToMenu();
        // Without a back end this passes at once; with one, the mail must wait until the sign-in
        // has stored its ID.
        Until(() => !hasBackend || Preferences.Has("userService.auth_id"));
        Enter();

        Run.Press("contact");
        Until(() => Device.OpenedUrls.Count > 0);
        // The account falls back to 0 without a back end, and the error logged on that way is
        // expected.
        Assert.Equal(hasBackend ? [] : ["user model is null"], Run.Take(LogLevel.Error));

        Assert.Equal(
            "mailto:help@a.test?subject=Little%20Pizzeria&body=App%3A%20Little%20Pizzeria%0A"
            + $"Version%3A%201.0.0%20%28Test%20OS%207%29%0AAccount%20ID%20{account}",
            Device.OpenedUrls.Single());
    }

    [Fact]
    public void AChosenLanguageActsAtOnceOnTextsAndVoicesAndOutlastsTheSystems()
    {
        (Settings, Device.Language) = (Settings.None, "de");
        LaunchToMenu();
        Enter();
        Assert.Equal("Für Erwachsene", Run.Find<Label>("title")!.Text);

        Run.Press("language", "Russian");
        var chooser = Run.Find<LanguageChanger>()!;
        var marked = chooser.LanguageParameters.Where(each => each.LanguageImage.Color == chooser.SelectedColor);
        Assert.Equal(["Русский"], marked.Select(each => each.LanguageText.Text));

        Run.Press("close");
        Assert.Equal("Для взрослых", Run.Find<Label>("title")!.Text);
        Assert.Equal("Версия 1.0.0", Run.Find<Label>("version")!.Text);
        Assert.Equal((true, false), (Run.Find<UiImage>("russian") != null, Run.Find<UiImage>("german") != null));

        Run.Press("close", "grown-ups");
        Assert.Contains("voice/ru/ask-grown-up", Run.Ears.Heard);

        // The device still reports "de", so only a stored choice can bring Russian back.
        LaunchToMenu();
        Assert.Equal("Russian", Localization.Current.Name);
    }

    private void Enter()
    {
        Run.Press("grown-ups");
        Run.AnswerGate();
    }
}
