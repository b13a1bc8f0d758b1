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
            if (name != "menu")
                Assert.NotNull(app.Pressable(name == "alert" ? "accept" : "close"));
        };

        Assert.Empty(tour.FindFaults());
    }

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
