/*
 * Holds one named part of a tune, with chords and melody on the same grid of bars. Parse joins the
 * lines with "|", so each line begins a new bar, and it refuses parts of unequal length.
 */
namespace LittlePizzeria.Sounds;

internal sealed record Section(string Name, int Bars, List<Cell> Chords, List<Cell> Melody)
{
    public static Section Parse(string name, IEnumerable<string> chordLines, IEnumerable<string> melodyLines)
    {
        var (chords, melody) = (string.Join('|', chordLines), string.Join('|', melodyLines));
        return Grid.BarsIn(chords) == Grid.BarsIn(melody)
            ? new Section(name, Grid.BarsIn(melody), Grid.Parse(chords), Grid.Parse(melody))
            : throw new FormatException($"the chords and the melody of section {name} differ in length");
    }

    /// <summary>
    /// The latest chord to have started holds on, even through a rest. Last throws if no chord has
    /// started yet, so a section's chords must not open with a rest.
    /// </summary>
    public Chord ChordAt(double bar) => Chord.Parse(Chords.Last(chord => chord.Start <= bar + Grid.Slack).Text);
}
