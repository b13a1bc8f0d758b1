namespace LittlePizzeria.Sounds;

/// <summary>Pitches are MIDI keys: semitones, with middle C (C4) at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>Reads a note such as "F#4".</summary>
    public static int Parse(string note) => ClassOf(note[..^1]) + Octave * (int.Parse(note[^1..]) + 1);

    /// <summary>Reads a name such as "Bb" as semitones above C.</summary>
    public static int ClassOf(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
        [_, '#'] => ClassOf(name[..1]) + 1,
        [_, 'b'] => ClassOf(name[..1]) - 1,
        _ => throw new FormatException($"'{name}' is no note"),
    };

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / Octave);

    /// <summary>Semitones from one pitch up to the next of the other's name.</summary>
    public static int Rise(int from, int to) => ((to - from) % Octave + Octave) % Octave;
}
