/*
 * Measures a finished clip and judges it by limits that come from the clip, its family and the
 * constants here. Studio calls Of with the decoded file, so the figures include what the encoder
 * did, then collects the messages from Faults. Where channels are measured apart, the worst one
 * counts.
 */
namespace LittlePizzeria.Sounds;

/// <param name="Lead">Milliseconds of silence at the start.</param>
/// <param name="Treble">The share of the energy that lies where sounds turn shrill.</param>
/// <param name="Seam">The step at a loop's wrap, as a multiple of the largest step just before it.</param>
internal sealed record Measurements(
    double Seconds, double Lufs, double TruePeak, double Lead, double Treble, double? Seam)
{
    /// <summary>
    /// The column widths match those in ToString, which leaves out the clip's name.
    /// </summary>
    public const string Heading = "clip                      seconds   LUFS   dBTP  lead ms  treble  seam";

    private const double MostTruePeak = -2, MostLead = 10, MostTreble = 0.2, MostSeam = 1.5;
    private const double SilenceLevel = -50;
    private const double ShrillHertz = 6000;
    private const double SeamWindow = 0.01;

    /// <summary>
    /// First is a sample index, so dividing by the rate and multiplying by 1000 gives milliseconds.
    /// Clips that do not loop get a null Seam.
    /// </summary>
    public static Measurements Of(Clip clip, Recording heard) => new(
        heard.Seconds,
        clip.Family.Meter(heard),
        Sox.TruePeak(heard),
        1000.0 * heard.Above(SilenceLevel).First / Sound.Rate,
        heard.Channels.Max(channel => channel.HighPass(ShrillHertz).Energy / channel.Energy),
        clip.Loops ? heard.Channels.Max(SeamOf) : null);

    public IEnumerable<string> Faults(Clip clip)
    {
        if (Seconds < clip.Seconds.Least || Seconds > clip.Seconds.Most)
            yield return $"lasts {Seconds:0.00} s, not {clip.Seconds.Least} to {clip.Seconds.Most}";
        if (Lufs < clip.Family.Least || Lufs > clip.Family.Most)
            yield return $"is at {Lufs:0.0} LUFS, not {clip.Family.Least} to {clip.Family.Most}";
        if (TruePeak > MostTruePeak)
            yield return $"peaks at {TruePeak:0.0} dBTP";
        if (Lead >= MostLead)
            yield return $"starts {Lead:0} ms late";
        if (Treble > MostTreble)
            yield return $"is shrill: {Treble:0%} of it lies above {ShrillHertz} Hz";
        // A comparison with null is false, so clips that do not loop pass this test.
        if (Seam > MostSeam)
            yield return $"clicks where it wraps: a step {Seam:0.0} times those before it";
    }

    public override string ToString() =>
        $"{Seconds,7:0.00}{Lufs,7:0.0}{TruePeak,7:0.0}{Lead,9:0.0}{Treble,8:0%}{Seam,6:0.0}";

    /// <summary>
    /// Compares the jump from the last sample back to the first with the largest step in the final
    /// 10 ms. A jump of 0.04 after steps of up to 0.02 gives 2, which is over the limit of 1.5; the
    /// same jump in a livelier ending could pass.
    /// </summary>
    private static double SeamOf(Sound loop)
    {
        var end = loop.Samples[^Sound.SamplesIn(SeamWindow)..];
        return Math.Abs(loop.Samples[0] - end[^1]) / end.Zip(end.Skip(1), (a, b) => Math.Abs(b - a)).Max();
    }
}
