namespace LittlePizzeria.Sounds;

/// <summary>The pitched ingredients of the recipes. Times are in seconds.</summary>
internal static class Tones
{
    private const double LowestHertz = 40;

    /// <summary>A sine wave, with overtones of the given strengths from the octave upwards.</summary>
    public static Sound Tone(double seconds, Curve hertz, params double[] overtones)
    {
        var phase = 0.0;
        return Sound.Of(seconds, time =>
        {
            var sample = Math.Sin(phase);
            for (var i = 0; i < overtones.Length; i++)
                sample += overtones[i] * Math.Sin((i + 2) * phase);
            phase += Math.Tau * hertz(time) / Sound.Rate;
            return sample;
        });
    }

    /// <summary>Air caught in a liquid rings briefly, and rises in pitch as it nears the surface.</summary>
    public static Sound Bubble(double hertz)
    {
        var seconds = 0.015 + 60 / hertz;
        return Tone(seconds, time => hertz * (1 + 1.1 * time / seconds)).Struck();
    }

    /// <summary>Something soft and heavy lands. The overtones carry it on a small loudspeaker.</summary>
    public static Sound Thud(double hertz, double seconds) =>
        Tone(seconds, time => hertz * (1 + Math.Exp(-time / 0.015)), 0.35, 0.15).Struck(0.002).HighPass(LowestHertz);

    public static Sound Wood(double hertz, double seconds = 0.11) => Ring(hertz, seconds, 1, 1.58, 2.31, 3.4, 4.7);

    public static Sound China(double hertz, double seconds = 0.2) => Ring(hertz, seconds, 1, 1.72, 2.63);

    public static Sound Bell(double hertz, double seconds) => Ring(hertz, seconds, 1, 2, 2.76, 4.07);

    /// <summary>A struck body: each higher mode is weaker and dies sooner.</summary>
    private static Sound Ring(double hertz, double seconds, params double[] modes) => modes
        .Select(mode => Tone(seconds / Math.Sqrt(mode), _ => hertz * mode).Struck().Map(sample => sample / mode))
        .Aggregate((body, mode) => body + mode);
}
