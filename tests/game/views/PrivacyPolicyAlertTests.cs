/*
 * Checks the alert that stands before the menu until it is accepted, and where its two links lead.
 * The app is started with keepsPopups, so that the alert is still there to be examined and
 * pressed.
 */
using LittlePizzeria.App;
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class PrivacyPolicyAlertTests
{
    [Fact]
    public void ItBarsTheMenuAtEveryLaunchUntilItIsAccepted()
    {
        // All three launches share this folder, so each finds what the last one saved. The first
        // closes without accepting, and the second can press the button only if the alert has come
        // back.
        using var folder = new TestFolder();
        using (var app = TestApp.Start(folder.Path, keepsPopups: true))
        {
            Assert.Null(app.Pressable("grown-ups"));
            Assert.Null(app.Pressable("Classic"));
        }

        using (var app = TestApp.Start(folder.Path, keepsPopups: true))
            app.Press("accept");

        using (var app = TestApp.Start(folder.Path, keepsPopups: true))
            Assert.NotNull(app.Pressable("Classic"));
    }

    [Theory]
    [InlineData(true, Reachability.LocalNetwork, true)]
    [InlineData(true, Reachability.NotReachable, false)]
    [InlineData(false, Reachability.LocalNetwork, false)]
    public void ALinkOpensThePublishersPageOrElseTheBuiltInOne(bool hasLinks, Reachability network, bool opens)
    {
        var device = new TestDevice { Reachability = network };
        var links = hasLinks
            ? new LinkSettings { Privacy = "https://a.test/privacy", Terms = "https://a.test/terms" }
            : new();
        using var app = TestApp.Start(
            settings: new() { Links = links },
            adjust: platform => platform with { Device = device },
            keepsPopups: true);

        foreach (var page in (string[])["privacy", "terms"])
        {
            app.Press(page);
            // When the address opens, no paragraph may be found; otherwise it is the translation
            // of privacy.1 or terms.1.
            Assert.Equal(opens ? null : Localization.Translate($"{page}.1"), app.Find<Label>("paragraph 1")?.Text);
            if (!opens)
                app.Press("close");
        }

        // The addresses must come in the order pressed, and reading them must not count as
        // accepting.
        Assert.Equal(opens ? [links.Privacy!, links.Terms!] : [], device.OpenedUrls);
        Assert.False(Preferences.Has(PrivacyPolicyAlert.TermsAcceptedPrefKey));
    }
}
