/*
 * Composes three long scenes, each with an opening, a sustained middle and a closing bell. The
 * parts are placed on one timeline with After, added up and then cut to a fixed length. The delays
 * count from the clip's start, so moving one part means checking those after it, the cut, and the
 * bounds that Effects gives the clip.
 */
using static LittlePizzeria.Sounds.Curves;
using static LittlePizzeria.Sounds.Tones;

namespace LittlePizzeria.Sounds;

/// <summary>The long waits: the dish goes in, something works on it, and a bell says that it is ready.</summary>
internal static class Ovens
{
    /// <summary>
    /// The frying lasts from 0.04 to about 2.94 seconds, and the bell at 2.7 rings over its fading
    /// end. Left alone the bell would sound until 4.9, hence the cut at 3.5.
    /// </summary>
    public static Sound WaffleIron(Foley foley) => (
        Thud(160, 0.15).At(-1) + China(540, 0.18).At(-5)
        + Stove.Frying(foley, 2.9).Fade(0.1, 0.7).At(-3).After(0.04)
        + Ding().After(2.7)).Cut(3.5, fall: 0.3);

    public static Sound Bake(Foley foley)
    {
        // The fire starts at 0.6 and burns for 5.2 seconds, which ends it at 5.8, just as the bell
        // rings. Change Burning and Ready together.
        const double Burning = 5.2, Ready = 5.8;
        var fire = foley.Hiss(Burning, 260, q: 0.6).Shape(foley.Flutter(Burning, 7)).At(-4)
            + foley.Crackle(Burning, 11, 900, 2800).At(-8)
            + foley.Crackle(Burning, 70, 1800, 4200).At(-15)
            + foley.Scatter(Burning, 1.6, () => Wood(foley.Between(600, 1000), 0.04)).At(-8);
        return (Slide(foley) + fire.Fade(0.6, 0.7).After(0.6) + Ding().After(Ready)).Cut(7, fall: 0.4);
    }

    public static Sound Freezer(Foley foley)
    {
        // The cold starts at 1.1 + 0.1 and lasts 6.2 seconds, so it ends at 7.4, the moment the
        // door opens.
        const double Cooling = 6.2, Shut = 1.1, Opened = 7.4;
        // The twinkle stops starting bells 0.6 seconds early, because each one rings for 0.7.
        var cold = Tone(Cooling, _ => 98, 0.9, 0.5, 0.3).Shape(Swing(0.8, 1, 0.4)).At(-9)
            + foley.Hiss(Cooling, Swing(650, 1300, 3.1), q: 5).At(-7)
            + foley.Twinkle(Cooling - 0.6, 4).At(-4);
        var door = Thud(120, 0.25).At(1) + foley.Tick(600, 0.12).At(-6);
        var seal = Bubble(200).At(-4) + foley.Whoosh(0.6, 2200, 900).At(-8);
        return (Slide(foley) + door.After(Shut) + cold.Fade(0.7, 0.7).After(Shut + 0.1)
            + seal.After(Opened) + Ding().After(Opened + 0.4)).Cut(9, fall: 0.4);
    }

    /// <summary>
    /// The knock at 0.78 marks the stop, while the last of the sliding noise fades.
    /// </summary>
    private static Sound Slide(Foley foley) =>
        foley.Hiss(0.85, Through((0, 550), (0.85, 1000)), q: 1.4).Shape(foley.Flutter(0.85, 90)).Fade(0.06, 0.4).At(-3)
        + Wood(290).At(-8).After(0.78);

    /// <summary>Two bells a hair apart, which beat as a real one does.</summary>
    private static Sound Ding() => (Bell(1046.5, 2.2) + Bell(1050, 2.2).Gain(-9)).At(1);
}
