/*
 * Runs in two roles. Without --here it builds a rig, which starts this same command again with
 * --here for a trial, and counts the trials that fail. With --here it runs one trial in this
 * process and turns a missed target into exit code 1, which the rig reads.
 */
namespace LittlePizzeria.Playtest.Bench;

/// <summary>Measures the game against its targets (docs/speed.md). Each trial has a new process to itself.</summary>
internal static class BenchCommand
{
    public const string Options = "[--only start|play|still|waiting|garbage|crowd|marathon] [--game NAME] [--here]";

    public static int Run(Arguments arguments)
    {
        var (only, game) = (arguments.Choice<Trial>("--only"), arguments.Choice<PizzaType>("--game"));
        if (arguments.Has("--here"))
            return RunHere(only ?? throw new UsageException("--here needs --only."), game ?? PizzaType.Classic);

        using var rig = new Rig();
        var trials = only is { } one ? [one] : Enum.GetValues<Trial>().Except([Trial.EmptyWindow]).ToArray();
        // Count visits every trial, so one miss does not stop those after it. Start is judged in
        // this process by StartTrial, the others by their exit codes.
        var missed = trials.Count(trial => !(trial == Trial.Start ? StartTrial.Run(rig) : rig.Passes(trial, game)));
        Console.WriteLine($"trials with a miss: {missed} of {trials.Length}");
        return missed == 0 ? 0 : 1;
    }

    private static int RunHere(Trial trial, PizzaType game)
    {
        var report = new Report();
        // The first two get no report, so they end with 0 unless they throw.
        Action run = trial switch
        {
            Trial.EmptyWindow => StartTrial.ShowEmptyWindow,
            Trial.Start => StartTrial.ShowFirstFrame,
            Trial.Play => () => PlayTrial.Run(game, report),
            Trial.Still => () => StillTrial.Run(report),
            Trial.Waiting => () => WaitingTrial.Run(report),
            Trial.Garbage => () => GarbageTrial.Run(report),
            Trial.Crowd => () => CrowdTrial.Run(report),
            _ => () => MarathonTrial.Run(report),
        };
        run();
        return report.HasMiss ? 1 : 0;
    }
}

/// <summary>
/// The rig passes these names on as the value of --only.
/// </summary>
internal enum Trial
{
    /// <summary>Only what the start is compared with.</summary>
    EmptyWindow,

    Start,
    Play,
    Still,
    Waiting,
    Garbage,
    Crowd,
    Marathon,
}
