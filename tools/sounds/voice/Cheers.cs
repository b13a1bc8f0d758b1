/*
 * Turns short text scores into whistled or bleeped sounds. Whistle and Bleeps each hand Sing a
 * score, a step length and a voice, and Sing calls that voice once per parsed cell with its
 * duration and pitch curve, then mixes the results at their start times. In a score, spaces
 * separate steps and a tilde joins the notes that one cell slides through.
 */
using static LittlePizzeria.Sounds.Tones;

namespace LittlePizzeria.Sounds;

/// <summary>Wordless cheers that borrow the tune of a happy exclamation.</summary>
internal static class Cheers
{
    private const double Syllable = 0.13, Bleep = 0.075;
    private const double VibratoHertz = 7, VibratoSemitones = 0.3;

    /// <summary>Each word is a whistled syllable, which slides through its notes.</summary>
    public static readonly string[] Whistled =
    [
        "G4~C5 E5~G5~G5 - -",
        "E5~G5 G5~C6~A5~G5 - -",
        "C5~D5 D5~E5 E5~A5~G5 - -",
        "G4~E5~G5~E5 - - G5~C6 -",
        "E5~G5 C5~E5 G5~C6~C6 - -",
    ];

    public static readonly string[] Bleeped =
    [
        "C5 E5 G5 . G5~C6 - -",
        "G5 C5 G5 C5 . E5~C6 -",
        "G4~G5 - . E5 G5 A5 C6 -",
        "E5 . E5 . C5~G5 - A5~G5~C6 - -",
    ];

    public static Sound Whistle(string bar)
    {
        var whistle = Sing(bar, Syllable, (seconds, key) =>
            Tone(seconds, time => Pitch.Hertz(key(time) + Vibrato(time)), 0.22, 0.08).Fade(0.02, 0.45 * seconds));
        return whistle + whistle.LowPass(1500).Gain(-17).After(0.09);
    }

    /// <summary>A robot can only slide in whole semitones.</summary>
    public static Sound Bleeps(string bar) => Sing(bar, Bleep, (seconds, key) =>
        Tone(seconds, time => Pitch.Hertz(Math.Round(key(time))), 0, 0.25, 0, 0.08).Fade(0.004, 0.02));

    /// <summary>
    /// The swing is added in semitones before the conversion to hertz, so it is the same musical
    /// interval on low and high notes.
    /// </summary>
    private static double Vibrato(double time) => VibratoSemitones * Math.Sin(Math.Tau * VibratoHertz * time);

    private static Sound Sing(string bar, double step, Func<double, Curve, Sound> voice)
    {
        // Cell starts and lengths are fractions of the bar, so they are scaled by its full
        // duration: four steps of 0.13 make 0.52 seconds. Separate steps with exactly one space,
        // since a doubled space counts as an extra step and stretches the bar.
        var whole = step * bar.Split(' ').Length;
        return Sound.Mix(Grid.Parse(bar).Select(cell =>
        {
            var (seconds, notes) = (cell.Length * whole, cell.Text.Split('~'));
            // Notes are spaced evenly from the cell's start, so three notes in 0.3 seconds fall at
            // 0, 0.1 and 0.2, and the last one comes before the end.
            var keys = notes.Select((note, i) => (seconds * i / notes.Length, (double)Pitch.Parse(note)));
            return (cell.Start * whole, voice(seconds, Curves.Through([.. keys])));
        }));
    }
}
