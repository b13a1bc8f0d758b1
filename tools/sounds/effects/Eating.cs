/*
 * Builds the cutting of a crust and a mouthful being chewed from crackles, noise and knocks. Munch
 * reuses one crunch for the bite and, muffled, for the chews.
 */
using static LittlePizzeria.Sounds.Curves;
using static LittlePizzeria.Sounds.Tones;

namespace LittlePizzeria.Sounds;

internal static class Eating
{
    /// <summary>A wheel runs through the crust.</summary>
    public static Sound Slice(Foley foley) =>
        (foley.Crackle(0.4, 200, 1000, 3200).At(0) + foley.Hiss(0.4, Through((0, 1300), (0.4, 2500)), q: 3).At(-2)
            + foley.Hiss(0.4, 300, q: 1.5).At(-5)).Fade(0.015, 0.16)
        + Wood(380).At(-4).After(0.35);

    /// <summary>A bite, then two chews heard through closed lips.</summary>
    public static Sound Munch(Foley foley)
    {
        Sound Crunch(double seconds) =>
            foley.Crackle(seconds, 280, 800, 3400).Fade(0, 0.8 * seconds).At(0) + Thud(170, 0.1).At(-6);
        // The low-pass takes off the brightness that closed lips would hold back. The chews play
        // at -4 and then -7, so the second is softer.
        Sound Chew(int count) =>
            (Crunch(0.11).LowPass(1300).At(0) + foley.Squelch(0.13, 480, 850).At(-5)).At(-4 - 3 * count);
        // The chews are rendered before the pause is drawn, so changing them also changes the
        // pause.
        return Crunch(0.15).At(0) + foley.Strokes(2, 0.2, Chew).After(foley.Between(0.21, 0.26));
    }
}
