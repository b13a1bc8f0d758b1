/*
 * Builds chopping and leaf sounds by adding short ingredients, each given its own level and, where
 * it comes later, a delay. The chops start from the shared Board knock and add what the food
 * contributes; the leaf sounds do without it. Foley draws from one random sequence, so adding or
 * reordering its calls changes the draws that follow.
 */
using static LittlePizzeria.Sounds.Tones;

namespace LittlePizzeria.Sounds;

/// <summary>A chop is the board's knock and what the food adds to it.</summary>
internal static class Cutting
{
    public static Sound Juicy(Foley foley) =>
        Board(foley).At(-2) + foley.Squelch(0.17, 2200, 800).At(-1)
        + foley.Bubbles(0.12, 50, 700, 1700).At(-9).After(0.02);

    public static Sound Crisp(Foley foley) =>
        Board(foley).At(-1) + foley.Crackle(0.11, 330, 1500, 4200).Fade(0, 0.1).At(0);

    public static Sound Soft(Foley foley) =>
        Board(foley).LowPass(800).At(-2) + Thud(180, 0.22).At(-3) + foley.Hiss(0.28, 950).Struck(0.003).At(-2);

    public static Sound Hard(Foley foley) =>
        Board(foley).At(0) + Wood(720, 0.22).At(-2) + foley.Crackle(0.04, 300, 1200, 3000).At(-6)
        + Wood(560, 0.08).At(-13).After(0.09);

    /// <summary>
    /// The crackle swells from 0.4 to full gain by 0.12 seconds, and the snap follows at 0.13, when
    /// no new grains start.
    /// </summary>
    public static Sound LeafTorn(Foley foley) =>
        foley.Crackle(0.13, 260, 1500, 3800).Shape(Curves.Through((0, 0.4), (0.12, 1))).At(-2)
        + (foley.Tick(1900, 0.03).At(-7) + Bubble(620).At(-6)).After(0.13)
        + foley.Whoosh(0.18, 3000, 2200).At(-13).After(0.13);

    /// <summary>
    /// The flutter is asked for the same 0.22 seconds as the noise, so that its gain points cover
    /// it to the end.
    /// </summary>
    public static Sound LeafPut(Foley foley) =>
        foley.Hiss(0.22, 2300).Shape(foley.Flutter(0.22, 70)).Fade(0.02, 0.18).At(0)
        + Thud(260, 0.1).At(-1).After(0.04);

    private static Sound Board(Foley foley) =>
        Wood(foley.Between(310, 350), 0.22).At(0) + Thud(150, 0.1).At(-6) + foley.Tick(1700, 0.025).At(-7);
}
