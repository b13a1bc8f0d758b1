/*
 * Makes the click of a switch, a flame catching, a simmering pot and hot fat. Switch and Frying
 * are also building blocks for Mixer and Ovens, so changing them alters those clips too. Simmer
 * alone is a loop and wraps its layers; the others play once.
 */
using static LittlePizzeria.Sounds.Curves;
using static LittlePizzeria.Sounds.Tones;

namespace LittlePizzeria.Sounds;

internal static class Stove
{
    /// <summary>
    /// The knob goes in and springs back 0.05 seconds later. The second wood and tick are added
    /// before At, so they are levelled as one.
    /// </summary>
    public static Sound Switch(Foley foley) =>
        Wood(950, 0.04).At(-4) + foley.Tick(2300).At(-7)
        + (Wood(620, 0.07) + foley.Tick(1600).At(-17)).At(0).After(0.05);

    /// <summary>The knob, three sparks, and the flame catching.</summary>
    public static Sound Light(Foley foley) =>
        Switch(foley).At(-5)
        + foley.Strokes(3, 0.1, _ => foley.Tick(2900)).At(-14).After(0.18)
        + foley.Hiss(0.9, Through((0, 180), (0.12, 520), (0.9, 300)), q: 0.8).Struck(0.08).At(0).After(0.42)
        + foley.Hiss(0.7, 2000).Fade(0.1, 0.55).At(-16).After(0.42);

    /// <summary>
    /// The two bells rise by a fourth, from 784 to 1046.5 hertz, over a low hum that climbs with
    /// them.
    /// </summary>
    public static Sound SwitchWarmer(Foley foley) =>
        Switch(foley).At(-5)
        + Bell(784, 0.4).At(-4).After(0.14) + Bell(1046.5, 0.6).At(-4).After(0.27)
        + Tone(0.8, Through((0, 98), (0.4, 131)), 0.8, 0.4).Fade(0.2, 0.5).At(-11).After(0.08);

    public static Sound Simmer(Foley foley)
    {
        // The beds last 5.2 seconds, and late bubbles may also ring past 5, so both need the wrap.
        const double Period = 5;
        return (foley.Bubbles(Period, 13, 190, 520).At(0)
            + foley.Bubbles(Period, 45, 550, 1500).At(-9)
            + foley.Bed(Period, _ => 330, q: 0.8).At(-12)
            + foley.Bed(Period, _ => 3000, q: 0.7).At(-19)).Wrap(Period);
    }

    /// <summary>
    /// The fade-out takes 1.2 of the 1.6 seconds, so the frying is at full level only until about
    /// 0.4.
    /// </summary>
    public static Sound Sizzle(Foley foley) => Frying(foley, 1.6).Fade(0.03, 1.2) + Thud(190, 0.1).At(-5);

    /// <summary>Steam, and a great many drops of fat bursting.</summary>
    public static Sound Frying(Foley foley, double seconds) => (
        foley.Hiss(seconds, 3600, q: 0.6).Shape(Through((0, 1), (0.6, 0.65))).At(-2)
        + foley.Crackle(seconds, 240, 1800, 5200).At(-3)
        + foley.Crackle(seconds, 14, 900, 2200).At(-7)).LowPass(6500).At(0);
}
