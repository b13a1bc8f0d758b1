/*
 * Reads a score file into its settings, sections and players, and converts positions in bars to
 * seconds. Read groups the lines by their first word, then hands the rest to the parsers of Chord,
 * Section and Player. Band times each note through SecondsAt, so tempo and swing act there alone.
 */
namespace LittlePizzeria.Sounds;

/// <summary>A tune as its file gives it; the README describes the notation.</summary>
/// <param name="Swing">The share of a beat that its first half takes.</param>
internal sealed record Score(double Tempo, int Beats, double Swing, Chord Key, Section[] Form, Player[] Players)
{
    public double Seconds => SecondsAt(Form.Sum(section => section.Bars));

    public static Score Read(string file)
    {
        // A key may occur on several lines, which keep their order: sections and players use them
        // all, Setting only the first.
        var lines = File.ReadLines(file)
            .Select(line => line.Split(' ', 2, StringSplitOptions.TrimEntries))
            .ToLookup(words => words[0], words => words[^1]);
        string Setting(string name) => lines[name].FirstOrDefault() ?? throw new FormatException($"no {name} is given");

        return new Score(
            double.Parse(Setting("tempo")),
            int.Parse(Setting("beats")),
            double.Parse(lines["swing"].FirstOrDefault("0.5")),
            Chord.Parse(Setting("key")),
            [.. Setting("form").Split(' ').Select(name => Section.Parse(name, lines[$"{name}:"], lines[$"{name}>"]))],
            [.. lines["play"].Select(Player.Parse)]);
    }

    public double SecondsAt(double bar)
    {
        var (beat, part) = (Math.Floor(bar * Beats), bar * Beats % 1);
        // The first half of the beat is stretched or squeezed to Swing and the second fills the
        // rest. At tempo 120 with swing 0.6, the middle of the first beat falls at 0.3 s instead
        // of 0.25 s.
        var swung = part < 0.5 ? double.Lerp(0, Swing, 2 * part) : double.Lerp(Swing, 1, 2 * part - 1);
        return (beat + swung) * 60 / Tempo;
    }
}
