/*
 * Plays one monkey run for each seed in a range and reports the results together. Run reads the
 * range, the event count and the folder for shots, and prints only when the last seed has
 * finished. Bursts are counted by place and step, and each failure comes with the command that
 * repeats its seed alone. The result is 0 without failures and 1 otherwise.
 */
namespace LittlePizzeria.Playtest;

/// <summary>Lets a monkey loose on the game once for each seed, and tells how far it got.</summary>
internal static class MonkeyCommand
{
    public const string Options = "[--seeds A-B] [--events N] [--shots DIR]";

    public static int Run(Arguments arguments)
    {
        var (first, last) = arguments.Pair("--seeds", '-') ?? (1, 8);
        var events = arguments.Number("--events") ?? 5000;
        var shots = arguments.Text("--shots");
        if (last < first)
            throw new UsageException("--seeds goes from a lower number to a higher one.");

        // Both ends count, so 1-8 gives 8 runs. AsOrdered keeps the outcomes in seed order
        // whichever run finishes first, and with shots the runs go one at a time.
        var outcomes = Enumerable.Range(first, last - first + 1)
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(shots == null ? Environment.ProcessorCount : 1)
            .Select(seed => Monkey.Run(seed, events, shots))
            .ToList();

        var bursts = outcomes.SelectMany(outcome => outcome.Bursts);
        foreach (var game in bursts.GroupBy(burst => burst.Place).OrderBy(game => game.Key))
        {
            Console.WriteLine($"{game.Key}: {game.Count()} bursts");
            foreach (var (step, count) in game.CountBy(burst => burst.Step).OrderBy(step => step.Key))
                Console.WriteLine($"{count,8}  {step}");
        }

        var failures = outcomes.FindAll(outcome => outcome.Failure != null);
        foreach (var (seed, sent, _, failure) in failures)
        {
            Console.WriteLine($"FAILED after {sent} events: {failure}");
            Console.WriteLine($"  playtest monkey --seeds {seed}-{seed} --events {events}");
        }

        Console.WriteLine($"{outcomes.Sum(outcome => outcome.Events)} events, {failures.Count} failures");
        return failures.Count == 0 ? 0 : 1;
    }
}
