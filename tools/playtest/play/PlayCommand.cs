/*
 * Plays the routes that match the arguments and prints the game time each took, or why it failed.
 * Run calls Play once for each route, and Play starts an app of its own, lets a Child play to the
 * end, and then checks the stages and the music. A failed check reaches Run as a
 * PlaytestException, so the remaining routes are still played. The result is 1 if any route
 * failed.
 */
using LittlePizzeria.Desktop;

namespace LittlePizzeria.Playtest;

/// <summary>Plays every route from the menu to its end.</summary>
internal static class PlayCommand
{
    public const string Options = "[--game NAME] [--choice 0-2] [--size WxH] [--follow-hand] [--skip] [--shots DIR]";

    public static int Run(Arguments arguments)
    {
        var (game, choice) = (arguments.Choice<PizzaType>("--game"), arguments.Number("--choice"));
        var size = arguments.Pair("--size", 'x') ?? (1280, 720);
        // Given both flags, following the hand wins and skip is ignored.
        var manner = arguments.Has("--follow-hand") ? Manner.FollowHand
            : arguments.Has("--skip") ? Manner.Skip
            : Manner.Plain;
        var shots = arguments.Text("--shots");

        // An absent filter falls back to the route's own value, which equals itself and so lets
        // every route through.
        var routes = Route.All
            .Where(route => (game ?? route.Look.Type) == route.Look.Type && (choice ?? route.Choice) == route.Choice)
            .ToList();
        var failures = 0;
        foreach (var route in routes)
        {
            try
            {
                Console.WriteLine($"{route}: played in {Play(route, manner, size, shots):0} s of game time");
            }
            catch (PlaytestException failure)
            {
                failures++;
                Console.WriteLine($"{route}: FAILED. {failure.Message}");
            }
        }

        Console.WriteLine($"{routes.Count} routes played, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    private static double Play(Route route, Manner manner, (int Width, int Height) size, string? shots)
    {
        using var camera = shots == null ? null : new Photographer(size.Width, size.Height);
        using var app = TestApp.Start(
            width: Screen.WidthFor(size.Width, size.Height),
            adjust: platform => platform with { Pictures = camera?.Pictures });
        var child = new Child(app, route, manner);
        using var album = camera == null ? null : new Album(camera, app, Path.Combine(shots!, route.ToString()));
        album?.Follow(child);

        app.OpenGame(route.Look.Type);
        // This has to come after OpenGame, because the log takes its model from the open game, and
        // before the first move, so that no skip is missed.
        using var stages = new StageLog(app, child);
        var start = Clock.Time;
        child.PlayToTheEnd();
        var seconds = Clock.Time - start;
        stages.ExpectTheList();
        if (manner == Manner.Skip)
            stages.ExpectSkipsPressed();
        ExpectOnlyLoop(app, "music/menu");

        // The look that follows in the catalogue, with the last one leading back to the first.
        // Opening it checks that the menu's loop gives way to the game's theme.
        var next = Catalogue.Looks[(Array.IndexOf(Catalogue.Looks, route.Look) + 1) % Catalogue.Looks.Length].Type;
        app.OpenGame(next);
        ExpectOnlyLoop(app, $"music/{next}".ToLowerInvariant());
        return seconds;
    }

    private static void ExpectOnlyLoop(TestApp app, string theme)
    {
        if (!app.Ears.Loops.SequenceEqual([theme]))
            throw new PlaytestException($"Only {theme} should loop, not [{string.Join(", ", app.Ears.Loops)}].");
    }
}
