/*
 * Mixes the sounds of grating, shaking, scooping and placing food out of noise, grains and tones.
 * Each method adds layers, set against each other with At, so changing one level shifts the
 * balance of the whole. Grate, Shake and Magic pass their full length to Wrap, while the others
 * return a single gesture. Shake takes its strokes from Rattle.
 */
using static LittlePizzeria.Sounds.Curves;
using static LittlePizzeria.Sounds.Tones;

namespace LittlePizzeria.Sounds;

internal static class Toppings
{
    /// <summary>The cheese rasps over the teeth going down, and only brushes them coming up.</summary>
    public static Sound Grate(Foley foley)
    {
        // An even count lets stroke 11, an upward one, lead back into the downward stroke 0 when
        // the sound repeats.
        const int Strokes = 12;
        const double Stroke = 0.26;
        // The reciprocal gives seconds per tooth: at 62 teeth per second that is about 0.016 s, so
        // one stroke crosses about 16 teeth.
        Sound Rasp(double hertz, double teethPerSecond) => (
            foley.Hiss(Stroke, Through((0, 0.8 * hertz), (Stroke, 1.15 * hertz)), q: 1.2).At(0)
            + foley.Hiss(Stroke, 980, q: 12).At(-7))
            .Shape(Swing(0.15, 1, 1 / teethPerSecond)).Fade(0.05, 0.13);
        var strokes = foley.Strokes(Strokes, Stroke, i => i % 2 == 0 ? Rasp(2200, 62).At(0) : Rasp(1700, 48).At(-6));
        return (strokes + foley.Bed(Strokes * Stroke, _ => 1200, q: 1).At(-22)).Wrap(Strokes * Stroke);
    }

    public static Sound Shake(Foley foley)
    {
        const int Shakes = 14;
        // Shorter than the 0.26 s of grains in a Rattle, so each stroke runs on under the next.
        const double Beat = 0.21;
        var falling = foley.Crackle(Shakes * Beat, 90, 1500, 3200).At(-14);
        return (foley.Strokes(Shakes, Beat, i => Rattle(foley, i)) + falling).Wrap(Shakes * Beat);
    }

    /// <summary>Grains hit the lid of a shaker on even strokes, and its bottom on odd ones.</summary>
    public static Sound Rattle(Foley foley, int stroke)
    {
        var (hertz, level) = stroke % 2 == 0 ? (3300, 0) : (2600, -3);
        var grains = foley.Crackle(0.26, 700, 0.6 * hertz, 1.25 * hertz).LowPass(6000);
        return grains.Shape(Through((0, 0.25), (0.035, 1), (0.12, 0.2), (0.28, 0))).At(level);
    }

    public static Sound Magic(Foley foley)
    {
        // Holds two whole swings of 2 s, so the sweep ends where it began.
        const double Period = 4;
        return (foley.Twinkle(Period, 11).At(0) + foley.Bed(Period, Swing(2600, 4200, 2), q: 2).At(-18)).Wrap(Period);
    }

    /// <summary>
    /// The bubble enters at 0.38 s, just before the hiss ends at 0.42 s, and stays outside the
    /// Fade.
    /// </summary>
    public static Sound Scoop(Foley foley) =>
        (foley.Hiss(0.42, Through((0, 600), (0.42, 1500)), q: 2).At(0) + foley.Crackle(0.4, 180, 1400, 3200).At(-6))
            .Fade(0.03, 0.15)
        + Bubble(400).At(-1).After(0.38);

    public static Sound DropScoop(Foley foley) =>
        Thud(175, 0.3).At(0) + foley.Squelch(0.18, 1000, 450).At(-5) + foley.Crackle(0.07, 150, 1500, 2800).At(-15);

    public static Sound Place(Foley foley) =>
        Tone(0.26, Through((0, 620), (0.04, 392)), 0.2).Struck(0.002).At(0) + foley.Tick(1200, 0.04).At(-11);
}
