/*
 * Mixes bubbles, thuds and noise into the sounds of things meeting something wet. An impact comes
 * first and smaller bubbles trail it by a few hundredths of a second. Pouring also uses Plop, so
 * changing it alters the cracked egg.
 */
using static LittlePizzeria.Sounds.Tones;

namespace LittlePizzeria.Sounds;

internal static class Splashes
{
    public static Sound Plop(Foley foley) =>
        Bubble(290).At(0) + Thud(150, 0.12).At(-7) + foley.Tick(1400, 0.03).At(-15)
        + foley.Bubbles(0.17, 22, 550, 1100).At(-12).After(0.08);

    public static Sound Splash(Foley foley) =>
        Bubble(230).At(-1)
        + foley.Hiss(0.7, 1800).Shape(foley.Flutter(0.7, 80)).Struck(0.012).At(0)
        + foley.Bubbles(0.6, 70, 450, 2000).Fade(0, 0.55).At(-2).After(0.04);

    /// <summary>
    /// The two bubbles rise from 240 to 360 hertz, the second one softer, and a faint drop follows
    /// at 0.32.
    /// </summary>
    public static Sound Dip(Foley foley) =>
        foley.Squelch(0.28, 420, 1100).At(-3)
        + foley.Strokes(2, 0.12, i => Bubble(240 + 120 * i).At(-2 * i)).After(0.02)
        + Bubble(760).At(-12).After(0.32);

    public static Sound Splat(Foley foley) =>
        Thud(140, 0.16).At(-2) + foley.Tick(1500, 0.09).At(-2)
        + foley.Squelch(0.3, 1500, 450).At(0)
        + foley.Bubbles(0.22, 40, 500, 1400).At(-10).After(0.06);
}
