/*
 * Makes short melodies from sampled instruments, and clicks and sweeps from tones and noise. The
 * phrases of a melody all start at zero and are simply added, so the step lengths of the
 * instruments have to agree for their notes to meet.
 */
using static LittlePizzeria.Sounds.Curves;
using static LittlePizzeria.Sounds.Tones;
using static LittlePizzeria.Sounds.SoundFont;

namespace LittlePizzeria.Sounds;

/// <summary>What the game itself says: buttons, arrivals and applause.</summary>
internal static class Signals
{
    /// <summary>
    /// Eight steps in 0.96 seconds are 0.12 each, so the three instruments meet on the seventh step
    /// at 0.72.
    /// </summary>
    public static Sound Jingle() => (
        Phrase("marimba", 0.96, "G4 C5 E5 D5 G5 . C6 -").At(0)
        + Phrase("celesta", 0.96, ". . . . . . G5+C6 -").At(-8)
        + Phrase("pizzicato", 0.96, "C3 . . G3 . . C3+C4 -").At(-5)).Cut(1.38, fall: 0.35);

    /// <summary>
    /// The celesta has six steps of 0.2 seconds against the others' eight of 0.1. Its chord on the
    /// fourth step therefore falls at 0.6, together with their seventh.
    /// </summary>
    public static Sound Success() => (
        Phrase("marimba", 0.8, "C5 E5 G5 E5 A5 . C6 -").At(0)
        + Phrase("celesta", 1.2, ". . . E5+G5+C6 - -").At(-6)
        + Phrase("harp", 0.8, "C4 G4 . . F4 . C4+E4 -").At(-5)).Cut(1.8, fall: 0.6);

    public static Sound Tap(Foley foley) => Wood(620, 0.24).At(0) + foley.Tick(1800).At(-16);

    public static Sound Click() => Tone(0.28, Through((0, 390), (0.035, 784)), 0.15).Struck(0.003);

    public static Sound Appear(Foley foley) =>
        foley.Whoosh(0.36, 500, 1900).At(-4)
        + Tone(0.3, Through((0, 330), (0.3, 784)), 0.1).Fade(0.04, 0.2).At(-3)
        + Bell(1046.5, 0.4).At(-6).After(0.26);

    /// <summary>
    /// The reverse of Appear: its tone falls from 784 hertz, where the other one ends.
    /// </summary>
    public static Sound Disappear(Foley foley) =>
        foley.Whoosh(0.42, 1800, 420).At(-2)
        + Tone(0.34, Through((0, 784), (0.34, 294)), 0.1).Fade(0.03, 0.28).At(-4);

    /// <summary>
    /// Two clicks 0.1 seconds apart, with a short whirr between them.
    /// </summary>
    public static Sound Photo(Foley foley) =>
        foley.Tick(2400, 0.07).At(0) + Wood(900, 0.05).At(-4)
        + foley.Hiss(0.08, 1500).Fade(0.01, 0.03).At(-8).After(0.01)
        + (foley.Tick(1600, 0.1).At(0) + Wood(560, 0.08).At(-2)).After(0.1);
}
