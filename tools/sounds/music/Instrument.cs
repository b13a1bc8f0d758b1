/*
 * Turns the instrument names used in scores and phrases into the numbers a MIDI file needs.
 * MidiFile sends the bank and program and picks the channel by IsDrum, while Band uses Strum to
 * spread the notes of a chord. Band also seeds its random touch with Program, so changing a number
 * here alters the velocities as well as the timbre.
 */
namespace LittlePizzeria.Sounds;

/// <summary>A preset of the sound font, or one key of its drum kit.</summary>
/// <param name="Strum">Seconds between the strings of a chord.</param>
internal sealed record Instrument(int Program, int Bank = 0, int DrumKey = 0, double Strum = 0)
{
    /// <summary>
    /// Zero stands for no drum, so a melodic preset leaves DrumKey out. A player in the "drum" role
    /// sounds this key as its pitch.
    /// </summary>
    public bool IsDrum => DrumKey != 0;

    /// <summary>
    /// Names must match exactly, and an unknown one throws. For percussion the program chooses the
    /// kit and DrumKey the sound in it. A strum of 0.009 starts the three notes of a chord at 0, 9
    /// and 18 ms.
    /// </summary>
    public static Instrument Named(string name) => name switch
    {
        "electric-piano" => new(4),
        "harpsichord" => new(6, Strum: 0.008),
        "celesta" => new(8),
        "glockenspiel" => new(9),
        "music-box" => new(10),
        "vibraphone" => new(11),
        "marimba" => new(12),
        "xylophone" => new(13),
        "accordion" => new(21),
        "guitar" => new(24, Strum: 0.009),
        "ukulele" => new(24, Bank: 8, Strum: 0.011),
        "mandolin" => new(25, Bank: 16),
        "steel-guitar" => new(26, Bank: 8),
        "double-bass" => new(32),
        "synth-bass" => new(38),
        "pizzicato" => new(45),
        "harp" => new(46),
        "strings" => new(49),
        "tuba" => new(58),
        "bassoon" => new(70),
        "clarinet" => new(71),
        "flute" => new(73),
        "recorder" => new(74),
        "ocarina" => new(79),
        "square-wave" => new(80),
        "sine-wave" => new(80, Bank: 8),
        "warm-pad" => new(89),
        "banjo" => new(105),
        "kalimba" => new(108),
        "steel-drum" => new(114),
        "rim" => new(0, DrumKey: 37),
        "tambourine" => new(0, DrumKey: 54),
        "conga" => new(0, DrumKey: 63),
        "high-block" => new(0, DrumKey: 76),
        "low-block" => new(0, DrumKey: 77),
        "shaker" => new(0, DrumKey: 82),
        "sleigh-bells" => new(0, DrumKey: 83),
        "synth-kick" => new(25, DrumKey: 36),
        "synth-hat" => new(25, DrumKey: 42),
        "brush" => new(40, DrumKey: 38),
        _ => throw new FormatException($"'{name}' is no instrument"),
    };
}
