/*
 * Makes the dough's landing as a single sound and the rolling pin as a seamless loop. Roll lets
 * its layers run past the period, and Wrap folds their tails back onto the start, so Wrap has to
 * come last.
 */
using static LittlePizzeria.Sounds.Curves;
using static LittlePizzeria.Sounds.Tones;

namespace LittlePizzeria.Sounds;

internal static class Dough
{
    /// <summary>
    /// The tone wobbles 13 times a second between 174 and 218 hertz.
    /// </summary>
    public static Sound Fall(Foley foley) =>
        Thud(135, 0.42).At(0) + foley.Tick(750, 0.12).At(-4) + foley.Hiss(0.5, 1500).Struck(0.03).At(-15)
        + Tone(0.45, time => 196 + 22 * Math.Sin(Math.Tau * 13 * time), 0.4).Struck(0.02).At(-4).After(0.03)
        + Thud(155, 0.16).At(-9).After(0.21);

    /// <summary>A wooden pin rumbles there and back, and its handles knock at each turn.</summary>
    public static Sound Roll(Foley foley)
    {
        const int Strokes = 6;
        // Six strokes of 0.65 seconds make a loop of 3.9. The swings of 0.65, 1.3 and 0.65 / 9
        // seconds fit into it 6, 3 and 54 times, so they meet at the seam.
        const double Stroke = 0.65, Period = Strokes * Stroke;
        var rumble = foley.Bed(Period, Swing(200, 340, Stroke), q: 1.6).Shape(Swing(0.55, 1, Stroke / 9));
        var flour = foley.Bed(Period, Swing(900, 1400, 2 * Stroke), q: 0.8);
        var axle = foley.Scatter(Period, 26, () => Wood(foley.Between(290, 350), 0.06));
        var knocks = foley.Strokes(Strokes, Stroke, i => Wood(i % 2 == 0 ? 300 : 350));
        var rolling = (rumble.At(0) + flour.At(-12) + axle.At(-8)).Shape(Swing(0.25, 1, Stroke));
        return (rolling + knocks.At(-11).After(0.03)).Wrap(Period);
    }
}
