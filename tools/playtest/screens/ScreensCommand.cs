/*
 * Runs one ScreenTour for each chosen language and turns the faults into console lines and an exit
 * code. Given a folder for shots, it also saves a picture at each stop and gathers them on a
 * contact sheet for the language.
 */
using Common.UI.LanguageChooser;
using LittlePizzeria.Desktop;

namespace LittlePizzeria.Playtest;

/// <summary>Opens every screen and popup in every language, and proofreads it.</summary>
internal static class ScreensCommand
{
    public const string Options = "[--language NAME] [--size WxH] [--shots DIR]";

    public static int Run(Arguments arguments)
    {
        var chosen = arguments.Choice<LanguageCode>("--language");
        var languages = chosen is { } one ? [one] : Enum.GetValues<LanguageCode>();
        var size = arguments.Pair("--size", 'x') ?? (1280, 720);
        var failures = 0;
        foreach (var language in languages)
        {
            var faults = Proofread(language, size, arguments.Text("--shots"));
            // Counts languages, not faults: three faults in one language add 1.
            failures += faults.Count == 0 ? 0 : 1;
            Console.WriteLine($"{language}: {(faults.Count == 0 ? "fine" : "FAILED")}");
            faults.ForEach(fault => Console.WriteLine($"  {fault}"));
        }

        Console.WriteLine($"{languages.Length} languages read, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    private static List<string> Proofread(LanguageCode language, (int Width, int Height) size, string? shots)
    {
        using var camera = shots == null ? null : new Photographer(size.Width, size.Height);
        var pictures = new List<string>();
        var width = Screen.WidthFor(size.Width, size.Height);
        var tour = new ScreenTour(language) { Width = width, Pictures = camera?.Pictures };
        if (camera != null)
        {
            tour.Showing += (app, name) =>
            {
                // The count is read before the picture is added, so numbering starts at 00, as in
                // 00-alert.png.
                pictures.Add(Path.Combine(shots!, $"{language}", $"{pictures.Count:00}-{name}.png"));
                camera.Save(app.Runtime.Draw(), pictures[^1]);
            };
        }

        try
        {
            return tour.FindFaults();
        }
        catch (PlaytestException failure)
        {
            // A tour that breaks off yields this one message in place of the faults read so far,
            // and the next language still runs.
            return [failure.Message];
        }
        finally
        {
            // Also runs after a broken tour, to show how far it came. Without shots the list is
            // empty, and Write returns before it uses the path.
            ContactSheet.Write(pictures, $"{shots}/{language}.png");
        }
    }
}
