/*
 * Walks through the game's screens with ScreenTour, which raises Showing for each screen by name
 * and returns the faults it found. The tests hook into Showing to check a screen, to let time pass
 * on it or to spoil a text, and their handlers run only while FindFaults does its work.
 */
using Common.UI.LanguageChooser;

namespace LittlePizzeria.Tests;

public sealed class ScreenTourTests
{
    [Fact]
    public void OnTheNarrowestScreenEverySheetHasAWayOutThatNeedsNoReading()
    {
        var tour = new ScreenTour(LanguageCode.Russian) { Width = Screen.NarrowestWidth };
        tour.Showing += (app, name) =>
        {
            // The menu is exempt, and an alert is left by its "accept" button instead of "close".
            if (name != "menu")
                Assert.NotNull(app.Pressable(name == "alert" ? "accept" : "close"));
        };

        Assert.Empty(tour.FindFaults());
    }

    /// <summary>A picture painted afresh costs most of a core on software GL, however little has changed.</summary>
    [Fact]
    public void EveryScreenComesToRestAndThenAsksForNoPainting()
    {
        const float Patience = 10, Rest = 1;

        var tour = new ScreenTour(LanguageCode.English);
        var restless = new List<string>();
        tour.Showing += (app, name) =>
        {
            var (shown, stillFor) = (Picture(app), 0f);
            // Any change sets stillFor back to 0, so the picture must hold for a whole second on
            // end; a screen that never manages it is noted after ten.
            for (var end = Clock.Time + Patience; stillFor < Rest; stillFor += TestRun.FrameTime)
            {
                if (Clock.Time > end)
                {
                    restless.Add(name);
                    break;
                }

                app.Step();
                var now = Picture(app);
                if (!now.SequenceEqual(shown))
                    (shown, stillFor) = (now, 0);
            }
        };

        Assert.Empty(tour.FindFaults());
        Assert.Empty(restless);

        static Quad[] Picture(TestApp app)
        {
            var list = app.Runtime.Draw();
            return [.. list.Quads, .. list.Masks];
        }
    }

    /// <summary>
    /// Null repeated once joins to an empty text, while 40 times the 11 characters of "mozzarella "
    /// make 440, too long for the panel.
    /// </summary>
    [Theory]
    [InlineData(null, 1, "is empty")]
    [InlineData("寿司", 1, "lacks a glyph")]
    [InlineData("mozzarella ", 40, "overflows")]
    public void TheTourFindsASpoiledText(string? text, int times, string fault)
    {
        var tour = new ScreenTour(LanguageCode.English);
        tour.Showing += (_, _) =>
            Localization.Terms("English")["gate.prompt"] = string.Concat(Enumerable.Repeat(text, times));

        Assert.Contains($"gate/panel/prompt {fault}", tour.FindFaults()[0]);
    }
}
