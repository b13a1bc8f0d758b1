namespace LittlePizzeria.Sounds;

internal static class Mastering
{
    /// <summary>Peaks are rounded off between these amplitudes, which leaves the encoder room to overshoot.</summary>
    private const double Knee = 0.4, Ceiling = 0.62;

    private const int LevellingPasses = 3;
    private const double OnsetLevel = -44, TailLevel = -62;
    private const double OnsetFade = 0.0003, TailFade = 0.008;

    public static Recording Master(Clip clip, Recording recording)
    {
        // Rounding the peaks costs some loudness, which the next pass makes up.
        var (gain, levelled) = (0.0, recording);
        for (var pass = 0; pass < LevellingPasses; pass++)
        {
            gain += clip.Family.Target - clip.Family.Meter(levelled);
            levelled = recording.Each(channel => channel.Gain(gain).Map(RoundPeak));
        }

        return clip.Loops ? levelled : Trim(levelled);
    }

    private static double RoundPeak(double sample)
    {
        const double Room = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : Math.CopySign(Knee + Room * Math.Tanh(excess / Room), sample);
    }

    private static Recording Trim(Recording recording)
    {
        var kept = recording.Above(OnsetLevel).First..recording.Above(TailLevel).Last;
        return recording.Each(channel => new Sound(channel.Samples[kept]).Fade(OnsetFade, TailFade));
    }
}
