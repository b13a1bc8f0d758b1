using LittlePizzeria.Playtest.Backend;

namespace LittlePizzeria.Playtest;

/// <summary>
/// Kills the real executable again and again while it saves, and looks at what is left. It signs in to the stand-in
/// back end, so that it writes every file that it can. Needs a display.
/// </summary>
internal static class KillCommand
{
    public const string Options = "[--times N] [--seed N] [--executable FILE]";

    /// <summary>Then comes a new data folder, because only a first launch writes the device id and the key.</summary>
    private const int KillsForEachFolder = 5;

    private static string BuiltGame => OperatingSystem.IsWindows() ? "LittlePizzeria.exe" : "LittlePizzeria";

    public static int Run(Arguments arguments)
    {
        var times = arguments.Number("--times") ?? 100;
        var random = new Random(arguments.Number("--seed") ?? 1);
        var executable = arguments.Text("--executable") ?? Path.Combine(AppContext.BaseDirectory, BuiltGame);
        if (!File.Exists(executable))
            throw new UsageException($"There is no {executable}.");

        using var backend = new StandInBackend();
        using var publisher = new TestFolder();
        var settings = backend.WriteSettings(publisher.Path);

        var (deaths, failures) = (new List<string>(), 0);
        foreach (var series in Enumerable.Range(0, times).Chunk(KillsForEachFolder))
        {
            using var data = new TestFolder();
            try
            {
                var saved = Saved.In(data.Path);
                foreach (var _ in series)
                {
                    using var game = new Victim(executable, data.Path, settings);
                    deaths.Add(game.KillWhileSaving(random, isFirstLaunch: !saved.HasAccount));
                    saved = Examine(game, data.Path, saved);
                }

                using var survivor = new Victim(executable, data.Path, settings);
                survivor.KillOnceSignedIn();
                Examine(survivor, data.Path, saved);
            }
            catch (PlaytestException failure)
            {
                failures++;
                Console.WriteLine($"After kill {deaths.Count}: FAILED. {failure.Message}");
            }
        }

        foreach (var (moment, count) in deaths.Order().CountBy(moment => moment))
            Console.WriteLine($"{moment}: {count}");
        Console.WriteLine($"{deaths.Count} kills, {failures} failures");
        return failures == 0 ? 0 : 1;
    }

    private static Saved Examine(Victim game, string folder, Saved beforeLaunch)
    {
        if (game.Log.FirstOrDefault(line => line.StartsWith("[Warning]") || line.StartsWith("[Error]")) is { } line)
            throw new PlaytestException($"The game logged {line}");

        var left = Saved.In(folder);
        left.MustKeep(beforeLaunch);
        left.MustCount(game.ReportedSession);
        ReachMenuOnCopyOf(folder);
        return left;
    }

    // On a copy, so that the next real launch finds the folder just as the kill left it.
    private static void ReachMenuOnCopyOf(string folder)
    {
        using var copy = new TestFolder();
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        using var app = TestApp.Start(copy.Path);
        if (app.Take(LogLevel.Warning) is [var warning, ..])
            throw new PlaytestException($"The next launch logged {warning}");
    }
}
