namespace LittlePizzeria.Sounds;

/// <summary>A root and the semitones above it. A key is the chord of all its seven notes.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        var rootLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        return new Chord(Pitch.ClassOf(symbol[..rootLength]), symbol[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "7" => [0, 4, 7, 10],
            " major" => [0, 2, 4, 5, 7, 9, 11],
            " minor" => [0, 2, 3, 5, 7, 8, 10],
            _ => throw new FormatException($"'{symbol}' is no chord"),
        });
    }

    public bool Has(int pitch) => Intervals.Contains(Pitch.Rise(Root, pitch));

    /// <summary>Its notes from the floor upwards.</summary>
    public IEnumerable<int> From(int floor) => Enumerable.Range(floor, 3 * Pitch.Octave).Where(Has);

    /// <summary>Its lowest root (0), third (1) or fifth (2) from the floor upwards.</summary>
    public int Member(int index, int floor) => floor + Pitch.Rise(floor, Root + Intervals[index]);

    /// <summary>Its nearest note that lies a third or more below the pitch, and makes no tritone with it.</summary>
    public int Under(int pitch) => From(pitch - Pitch.Octave).Last(note => pitch - note is >= 3 and not 6);
}
