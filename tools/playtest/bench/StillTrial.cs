using Common.UI.LanguageChooser;
using LittlePizzeria.Desktop;

namespace LittlePizzeria.Playtest.Bench;

/// <summary>In real time: each screen and popup that waits for a grown-up, held in the window while still.</summary>
internal static class StillTrial
{
    /// <summary>Seconds: long enough for the first run's button to have beckoned.</summary>
    private const float Settling = 5;

    public static void Run(Report report)
    {
        using var host = new DesktopHost(Options.Parse(["--size", "1280x720"]));
        host.Window.StartGraphics();
        var seconds = 0f;
        var tour = new ScreenTour(LanguageCode.English)
        {
            Width = host.Platform.ScreenWidth,
            Adjust = platform => platform with { Audio = host.Platform.Audio, Pictures = host.Platform.Pictures },
        };
        tour.Showing += (app, name) =>
        {
            var stepped = app.RunFrame;
            app.RunFrame = runtime =>
            {
                host.RunFrame(runtime, seconds);
                seconds = host.Rest();
            };
            report.Under($"CPU while still: {name}", Idling.ShareOfCore(app, Settling), 5, "% of a core");
            app.RunFrame = stepped;
        };

        if (tour.FindFaults() is [_, ..] faults)
            throw new PlaytestException(string.Join('\n', faults));
    }
}
