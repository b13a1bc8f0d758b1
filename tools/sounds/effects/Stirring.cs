/*
 * Builds loops of stirring from a continuous swirl or noise bed with separate strokes laid over
 * it. The layers of a loop share one period, a whole number of turns or beats. Some are delayed or
 * rendered longer than that, and Wrap folds the excess onto the start, so it has to be the last
 * step.
 */
using static LittlePizzeria.Sounds.Curves;
using static LittlePizzeria.Sounds.Tones;

namespace LittlePizzeria.Sounds;

/// <summary>Loops of a tool going round in something wet. A turn is given in seconds.</summary>
internal static class Stirring
{
    /// <summary>
    /// Keep this even, since Ladle clinks on every second turn: 6 turns give 3 evenly spaced
    /// clinks, while 7 would also give 3 and leave a longer gap at the seam.
    /// </summary>
    private const int Turns = 6;

    public static Sound Spoon(Foley foley)
    {
        const double Turn = 0.6;
        // Each squelch is made anew with its own final pitch, so the turns do not sound copied.
        var batter = foley.Strokes(Turns, Turn, _ => foley.Squelch(0.3, 450, foley.Between(900, 1300)));
        var knocks = foley.Strokes(Turns, Turn, _ => Wood(foley.Between(380, 440)));
        return (Swirl(foley, Turn, 380, 800).At(-2) + batter.At(-2).After(0.15) + knocks.At(-7).After(0.42))
            .Wrap(Turns * Turn);
    }

    public static Sound Whisk(Foley foley)
    {
        // Sixteen beats of 0.19 seconds last 3.04, within the 2 to 6 that Effects allows a loop.
        const int Beats = 16;
        const double Beat = 0.19;
        Sound Wires() => foley.Scatter(0.05, 110, () => China(foley.Between(1700, 2600), 0.06));
        // The gain is 0 for even beats and -3 for odd ones. An even number of beats carries this
        // alternation across the seam.
        var strokes = foley.Strokes(Beats, Beat, i =>
            (foley.Whoosh(0.16, 1300, 2800).At(0) + Wires().At(-5).After(0.05)).Gain(i % 2 * -3));
        var froth = foley.Bubbles(Beats * Beat, 45, 600, 1600).At(-8) + foley.Bed(Beats * Beat, _ => 900, 1).At(-14);
        return (strokes + froth).Wrap(Beats * Beat);
    }

    public static Sound Ladle(Foley foley)
    {
        const double Turn = 0.8;
        var slosh = foley.Bubbles(Turns * Turn, 60, 280, 1100).Shape(Swing(0.2, 1, Turn));
        var clinks = foley.Strokes(Turns / 2, 2 * Turn, _ => China(foley.Between(820, 880), 0.3));
        return (Swirl(foley, Turn, 450, 1100).At(-4) + slosh.At(0) + clinks.At(-10).After(0.6)).Wrap(Turns * Turn);
    }

    public static Sound Sauce(Foley foley)
    {
        const double Turn = 0.7;
        var glugs = foley.Bubbles(Turns * Turn, 16, 200, 520);
        var scrapes = foley.Strokes(Turns, Turn, _ => foley.Whoosh(0.3, 1400, 2000));
        return (Swirl(foley, Turn, 320, 700).At(0) + glugs.At(-1) + scrapes.At(-11).After(0.2)).Wrap(Turns * Turn);
    }

    /// <summary>
    /// The bed outlasts the period by Foley.Overlap, so that its faded ends overlap when wrapped.
    /// The flutter has to cover that same extra length.
    /// </summary>
    private static Sound Swirl(Foley foley, double turn, double lowHertz, double highHertz) => foley
        .Bed(Turns * turn, Swing(lowHertz, highHertz, turn), q: 2)
        .Shape(Swing(0.3, 1, turn))
        .Shape(foley.Flutter(Turns * turn + Foley.Overlap, perSecond: 40));
}
