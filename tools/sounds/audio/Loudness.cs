/*
 * Weights each channel with two filters, takes mean squares over short overlapping windows, sums
 * them across the channels and turns the sums into decibels. The two public methods share these
 * window powers: one averages them through two gates, the other takes the highest.
 */
namespace LittlePizzeria.Sounds;

/// <summary>Loudness in LUFS, after ITU-R BS.1770.</summary>
internal static class Loudness
{
    private const double Window = 0.4;
    private const double Hop = 0.1;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>The loudness of the whole, leaving out its pauses.</summary>
    public static double Integrated(Recording recording)
    {
        // Digital silence has power 0 and so minus infinity decibels, which drops out here. If no
        // window passes, Average throws on the empty list.
        var audible = Powers(recording).Where(power => Lufs(power) > AbsoluteGate).ToList();
        // The mean is taken over powers, not decibels. If it reads -20, windows at -30 or below
        // are left out next.
        var gate = Lufs(audible.Average()) + RelativeGate;
        return Lufs(audible.Where(power => Lufs(power) > gate).Average());
    }

    public static double LoudestMoment(Recording recording) => Lufs(Powers(recording).Max());

    private static IEnumerable<double> Powers(Recording recording) => recording.Channels
        .Select(channel => KWeighted(channel).MeanSquares(Window, Hop).AsEnumerable())
        .Aggregate((first, second) => first.Zip(second, (a, b) => a + b));

    private static Sound KWeighted(Sound sound) => sound.HighShelf(1682, decibels: 4).HighPass(38.1, q: 0.5);

    private static double Lufs(double power) => 10 * Math.Log10(power) - 0.691;
}
