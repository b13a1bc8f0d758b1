namespace LittlePizzeria.Sounds;

/// <summary>One instrument's share of a score.</summary>
/// <param name="Level">Its loudness against the other players', in dB.</param>
/// <param name="Pan">From -1, left, to 1.</param>
/// <param name="Turns">The places in the form where it plays, as digits counting from 1.</param>
internal sealed record Player(
    Instrument Instrument, double Level, double Pan, string Turns, string Role, string Pattern)
{
    public static Player Parse(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not [var name, var level, var pan, var turns, var role, .. var pattern])
            throw new FormatException($"'{line}' is no player");

        var instrument = Instrument.Named(name);
        return new Player(instrument, double.Parse(level), double.Parse(pan), turns, role, string.Join(' ', pattern));
    }

    public bool PlaysIn(int turn) => Turns.Contains($"{turn + 1}");

    /// <summary>What it plays in a section: the cells that give the rhythm, each with the pitches it sounds.</summary>
    public IEnumerable<(Cell Cell, int[] Pitches)> Play(Section section) => Role switch
    {
        "melody" => Follow(section, (pitch, _) => pitch),
        "melody-low" => Follow(section, (pitch, _) => pitch - Pitch.Octave),
        "second" => Follow(section, (pitch, chord) => chord.Under(pitch)),
        "drum" => Repeat(section).Select(cell => (cell, new[] { Instrument.DrumKey })),
        _ => Repeat(section).Select(cell => (cell, Voice(cell.Text, section.ChordAt(cell.Start), Pitch.Parse(Role)))),
    };

    private static IEnumerable<(Cell, int[])> Follow(Section section, Func<int, Chord, int> choose) =>
        section.Melody.Select(cell => (cell, new[] { choose(Pitch.Parse(cell.Text), section.ChordAt(cell.Start)) }));

    private static int[] Voice(string word, Chord chord, int floor) => word switch
    {
        "x" => [.. chord.From(floor).Take(chord.Intervals.Length)],
        "1" or "3" or "5" => [chord.Member(int.Parse(word) / 2, floor)],
        [>= 'a' and <= 'f'] => [chord.From(floor).ElementAt(word[0] - 'a')],
        _ => throw new FormatException($"'{word}' means nothing in a pattern"),
    };

    private List<Cell> Repeat(Section section) =>
        Grid.Parse(string.Join('|', Enumerable.Repeat(Pattern, section.Bars / Grid.BarsIn(Pattern))));
}
