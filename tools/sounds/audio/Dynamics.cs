namespace LittlePizzeria.Sounds;

internal static class Dynamics
{
    /// <summary>About the time over which the ear sums a short sound, in seconds.</summary>
    private const double EarWindow = 0.05;

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    public static Sound Gain(this Sound sound, double decibels)
    {
        var gain = Amplitude(decibels);
        return sound.Map(sample => sample * gain);
    }

    /// <summary>Sets the level of its loudest moment, so that a recipe's numbers are the balance heard.</summary>
    public static Sound At(this Sound sound, double decibels)
    {
        var loudest = sound.MeanSquares(EarWindow, EarWindow / 5).Max();
        return sound.Gain(decibels - Decibels(Math.Sqrt(loudest)));
    }

    /// <summary>Equal-power fades: noise that overlaps itself by such a fade keeps its level.</summary>
    public static Sound Fade(this Sound sound, double rise, double fall) =>
        sound.Shape(time => Ramp(time, rise) * Ramp(sound.Seconds - time, fall));

    /// <summary>Strikes it, and lets it die away to -60 dB by its end.</summary>
    public static Sound Struck(this Sound sound, double attack = 0.001) =>
        sound.Shape(time => Ramp(time, attack) * Amplitude(-60 * time / sound.Seconds));

    public static Sound Cut(this Sound sound, double seconds, double fall) =>
        new Sound(sound.Samples[..Math.Min(sound.Length, Sound.SamplesIn(seconds))]).Fade(0, fall);

    /// <summary>The power in each of a row of overlapping windows; a short sound is padded with silence.</summary>
    public static double[] MeanSquares(this Sound sound, double window, double hop)
    {
        var (size, step) = (Sound.SamplesIn(window), Sound.SamplesIn(hop));
        var running = new double[Math.Max(sound.Length, size) + 1];
        for (var i = 1; i < running.Length; i++)
            running[i] = running[i - 1] + (i <= sound.Length ? sound.Samples[i - 1] * sound.Samples[i - 1] : 0);

        var windows = Enumerable.Range(0, (running.Length - 1 - size) / step + 1);
        return [.. windows.Select(i => (running[i * step + size] - running[i * step]) / size)];
    }

    private static double Ramp(double time, double length) =>
        time >= length ? 1 : Math.Sin(Math.PI / 2 * time / length);
}
