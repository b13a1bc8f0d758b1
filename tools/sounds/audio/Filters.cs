/*
 * Runs all its filters through one loop that carries two state values from sample to sample. The
 * public methods differ only in the frequency, the q and the weights with which low, band and high
 * outputs are mixed.
 */
namespace LittlePizzeria.Sounds;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency moves.</summary>
internal static class Filters
{
    private const double Flat = 0.7071;

    public static Sound LowPass(this Sound sound, double hertz) => sound.Filter(_ => hertz, Flat, low: 1);

    public static Sound HighPass(this Sound sound, double hertz, double q = Flat) =>
        sound.Filter(_ => hertz, q, high: 1);

    public static Sound BandPass(this Sound sound, Curve hertz, double q) => sound.Filter(hertz, q, band: 1);

    public static Sound HighShelf(this Sound sound, double hertz, double decibels)
    {
        var gain = Dynamics.Amplitude(decibels);
        // Lows keep weight 1 and highs get the full gain, with its root between them: 6 dB gives
        // about 2 and 1.41.
        return sound.Filter(_ => hertz, Flat, low: 1, band: Math.Sqrt(gain), high: gain);
    }

    private static Sound Filter(
        this Sound sound, Curve hertz, double q, double low = 0, double band = 0, double high = 0)
    {
        // The lambda below changes these, so it relies on being called once for each sample, in
        // order.
        var (next, bandState, lowState) = (0, 0.0, 0.0);
        return Sound.Of(sound.Seconds, time =>
        {
            // The tangent grows without bound towards half of Sound.Rate, so the frequency must
            // stay below that.
            var step = Math.Tan(Math.PI * hertz(time) / Sound.Rate);
            var feedback = step + 1 / q;
            var highOut = (sound.Samples[next++] - feedback * bandState - lowState) / (1 + step * feedback);
            var bandOut = step * highOut + bandState;
            var lowOut = step * bandOut + lowState;
            (bandState, lowState) = (bandOut + step * highOut, lowOut + step * bandOut);
            // Dividing by q brings the band's peak to 1, whatever its width.
            return low * lowOut + band * bandOut / q + high * highOut;
        });
    }
}
