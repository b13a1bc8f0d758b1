namespace LittlePizzeria.Playtest.Bench;

/// <summary>Ninety whole games in one run, on a hurried clock: what is not given back shows as growth.</summary>
internal static class MarathonTrial
{
    private const int Rounds = 10;
    private const int FramesPerShown = 60;

    /// <summary>Seconds in the menu before memory is read, as a child would spend them.</summary>
    private const float Breather = 5;

    public static void Run(Report report)
    {
        using var window = new WindowedApp();
        var resident = new Samples();
        for (var round = 0; round < Rounds; round++)
        {
            window.Hurry(FramesPerShown);
            foreach (var game in Route.All.GroupBy(route => route.Look))
                Play(window.App, game.ElementAt(round % game.Count()));

            window.RunInRealTime();
            window.App.Pass(Breather);
            resident.Add(WindowedApp.ResidentMegabytes);
        }

        Report.Note("resident memory after the 9th game", resident[0], "MB");
        Report.Note("resident memory after the 90th game", resident[^1], "MB");
        report.Under("growth from the 9th game to the 90th", 100 * (resident[^1] / resident[0] - 1), 5, "%");
        report.AtMost("resident memory in 90 games, peak", WindowedApp.PeakMegabytes, 250, "MB");
    }

    private static void Play(TestApp app, Route route)
    {
        app.OpenGame(route.Look.Type);
        new Child(app, route).PlayToTheEnd();
        app.Lines.Clear();
    }
}
