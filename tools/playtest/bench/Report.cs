/*
 * Writes each figure to the console in the invariant culture, either as a plain note or judged
 * against a limit. A miss stays remembered, and the bench command makes its exit code from it.
 */
namespace LittlePizzeria.Playtest.Bench;

/// <summary>Prints figures as "name: value" lines, and remembers whether one has missed its target.</summary>
internal sealed class Report
{
    public bool HasMiss { get; private set; }

    public static void Note(string name, double value, string unit) => Print(name, value, unit, "");

    public void AtMost(string name, double value, double most, string unit) =>
        Judge(name, value, unit, value <= most, $"at most {most}");

    public void AtLeast(string name, double value, double least, string unit) =>
        Judge(name, value, unit, value >= least, $"at least {least}");

    /// <summary>
    /// The limit itself is a miss here, while AtMost and AtLeast accept it. NaN misses all three.
    /// </summary>
    public void Under(string name, double value, double limit, string unit) =>
        Judge(name, value, unit, value < limit, $"under {limit}");

    private static void Print(string name, double value, string unit, string verdict) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###} {unit}{verdict}"));

    /// <summary>
    /// The target comes unformatted, so that its number is printed in the invariant culture too, as
    /// in "(under 16.7: MISSED)".
    /// </summary>
    private void Judge(string name, double value, string unit, bool isMet, FormattableString target)
    {
        HasMiss |= !isMet;
        Print(name, value, unit, $" ({FormattableString.Invariant(target)}{(isMet ? "" : ": MISSED")})");
    }
}
