/*
 * Checks a score's melody against its chords and key, and yields one message per fault; no
 * messages means that the score passes. Faults first judges the tune as a whole, then asks FaultOf
 * about each note in turn. FaultOf returns only the first rule a note breaks, so the order of its
 * tests matters.
 */
namespace LittlePizzeria.Sounds;

/// <summary>The schoolbook rules that catch a wrong note in a score before anyone has to hear it.</summary>
internal static class Harmony
{
    /// <summary>In semitones.</summary>
    private const int Step = 2, WidestLeap = 12, WidestRange = 19;

    public static IEnumerable<string> Faults(Score score)
    {
        // Sections of one name are read from the same lines, so a repeat in the form is judged
        // once and does not count as a second section.
        var sections = score.Form.DistinctBy(section => section.Name).ToList();
        if (sections.Count < 2)
            yield return "there is no second section";

        var pitches = sections.SelectMany(section => section.Melody).Select(cell => Pitch.Parse(cell.Text)).ToList();
        if (pitches.Max() - pitches.Min() > WidestRange)
            yield return "the melody's range is too wide to sing";

        foreach (var section in sections)
        {
            foreach (var (index, cell) in section.Melody.Index())
            {
                // Start counts from zero within the section, so a note at 2.5 is reported in bar
                // 3.
                if (FaultOf(score, section, index) is { } fault)
                    yield return $"{cell.Text} in bar {(int)cell.Start + 1} of {section.Name} {fault}";
            }
        }
    }

    private static string? FaultOf(Score score, Section section, int index)
    {
        var cell = section.Melody[index];
        var pitch = Pitch.Parse(cell.Text);
        // The last note is compared with itself, which makes its move 0.
        var next = Pitch.Parse(section.Melody[Math.Min(index + 1, section.Melody.Count - 1)].Text);
        var move = Math.Abs(next - pitch);

        if (move > WidestLeap)
            return "leaps too far to sing";
        // ChordAt adds one Slack, so taking off two looks just before the note's end and misses a
        // chord that starts right there. Notes of one beat or less are exempt.
        if (!section.ChordAt(cell.End - 2 * Grid.Slack).Has(pitch) && cell.Length * score.Beats > 1 + Grid.Slack)
            return "is held against the chord";
        if (section.ChordAt(cell.Start).Has(pitch))
            return null;
        // From here on the note is foreign to its chord. It may pass only if that chord was
        // already sounding.
        if (section.Chords.Any(chord => Math.Abs(chord.Start - cell.Start) < Grid.Slack))
            return "clashes with the chord that starts under it";
        // A note outside the key must lead to a neighbour one semitone away, so F#4 to G4 passes
        // in C major.
        if (!score.Key.Has(pitch) && move != 1)
            return "is outside the key, and leads nowhere";
        return move > Step ? "is outside the chord, and is left by a leap" : null;
    }
}
