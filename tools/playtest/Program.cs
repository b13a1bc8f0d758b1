/*
 * Picks the command named by the first word and passes it the remaining words, checked against its
 * options. The command's result becomes the exit code.
 */
using LittlePizzeria.Playtest.Backend;
using LittlePizzeria.Playtest.Bench;

namespace LittlePizzeria.Playtest;

internal static class Program
{
    private static readonly (string Name, string Options, Func<Arguments, int> Run)[] Commands =
    [
        ("play", PlayCommand.Options, PlayCommand.Run),
        ("monkey", MonkeyCommand.Options, MonkeyCommand.Run),
        ("screens", ScreensCommand.Options, ScreensCommand.Run),
        ("kill", KillCommand.Options, KillCommand.Run),
        ("bench", BenchCommand.Options, BenchCommand.Run),
        ("backend", "", _ => BackendCommand.Run()),
    ];

    private static int Main(string[] args)
    {
        try
        {
            // Without a match, Find returns a default tuple whose Run is null, so the pattern must
            // test Run.
            if (Array.Find(Commands, command => command.Name == args.FirstOrDefault()) is { Run: not null } chosen)
                return chosen.Run(new Arguments(args[1..], chosen.Options));
        }
        catch (UsageException problem)
        {
            Console.Error.WriteLine(problem.Message);
        }

        foreach (var (name, options, _) in Commands)
            Console.Error.WriteLine($"playtest {name} {options}");
        // Unknown commands and refused options both end here, after the list of commands.
        return 2;
    }
}
