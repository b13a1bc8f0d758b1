/*
 * Layers knocks, noise, bubbles and tones into the sound of an ingredient reaching the bowl. Each
 * method returns one finished sound, and some borrow from Splashes, Toppings or SoundFont. Delays
 * and tails have to stay within the length that Effects allows the pours.
 */
using static LittlePizzeria.Sounds.Curves;
using static LittlePizzeria.Sounds.Tones;

namespace LittlePizzeria.Sounds;

/// <summary>The ways in which an ingredient gets into the bowl.</summary>
internal static class Pouring
{
    public static Sound Crack(Foley foley)
    {
        // A function and not a stored sound, so that each knock draws fresh noise for its tick.
        Sound Knock() => Wood(1150, 0.05).At(0) + foley.Tick(2600).At(-3);
        var shell = foley.Crackle(0.13, 170, 1600, 4000).Fade(0, 0.1);
        // A soft knock, a harder one at 0.2 that breaks the shell, bits of shell at 0.45, the
        // inside sliding out from 0.56 to 0.86, and its landing at 0.9.
        return Knock().At(-5) + (Knock().At(-1) + shell.At(-1)).After(0.2)
            + foley.Crackle(0.12, 70, 1400, 3200).At(-7).After(0.45)
            + foley.Squelch(0.3, 1300, 600).At(-10).After(0.56)
            + Splashes.Plop(foley).At(0).After(0.9);
    }

    /// <summary>The pitch of the bowl rises as it fills.</summary>
    public static Sound Stream(Foley foley) => (
        foley.Bubbles(1.15, 170, 450, 2200).At(0)
        + foley.Bubbles(1.1, 12, 260, 420).At(-3)
        + foley.Hiss(1.2, Through((0, 600), (1.2, 1200)), q: 4).Shape(foley.Flutter(1.2, 30)).At(-5)
        + foley.Hiss(1.2, 2800).At(-15)).Fade(0.05, 0.3);

    /// <summary>
    /// Three last drops start at 0.78, climbing through 640, 750 and 860 hertz while their levels
    /// fall from -1 to -3.
    /// </summary>
    public static Sound Drizzle(Foley foley) =>
        (foley.Bubbles(0.85, 40, 800, 1900).At(-2) + foley.Squelch(0.9, 900, 1500).At(-9)).Fade(0.02, 0.2)
        + foley.Strokes(3, 0.16, i => Bubble(640 + 110 * i).At(-1 - i)).After(0.78);

    /// <summary>
    /// The noise peaks at 0.2 seconds and dies away by 1.2 while its pitch sinks, like a settling
    /// cloud.
    /// </summary>
    public static Sound Puff(Foley foley) =>
        Thud(130, 0.2).At(-5)
        + foley.Hiss(1.2, Through((0, 1700), (1.2, 800)), q: 0.6).Shape(Through((0, 0.3), (0.2, 1), (1.2, 0))).At(0)
        + foley.Hiss(0.6, 380).Struck(0.04).At(-1).After(0.35);

    public static Sound Shake(Foley foley) => foley.Strokes(4, 0.3, i => Toppings.Rattle(foley, i));

    /// <summary>
    /// The last knock at 1.05 comes after both scatters have stopped starting grains, so it stands
    /// alone.
    /// </summary>
    public static Sound Tumble(Foley foley) =>
        foley.Scatter(0.95, 20, () => Wood(foley.Between(330, 760))).At(0)
        + foley.Scatter(0.8, 9, () => Thud(foley.Between(150, 230), 0.13)).At(-2)
        + Wood(520, 0.16).At(-7).After(1.05);

    /// <summary>
    /// The phrase runs downwards from C7 to G5, and the cut at 1.25 keeps its ringing within the
    /// pour's bounds.
    /// </summary>
    public static Sound Sparkle(Foley foley) => (
        SoundFont.Phrase("celesta", 0.7, "C7 A6 G6 E6 D6 C6 A5 G5").At(0)
        + foley.Twinkle(0.7, 12).At(-7)
        + foley.Whoosh(0.9, 4200, 2200).At(-15)).Cut(1.25, fall: 0.4);
}
