namespace LittlePizzeria.Sounds;

/// <summary>A folder of clips that are mastered to one target, and must measure near it. All in LUFS.</summary>
internal sealed record Family(
    string Folder, Func<Recording, double> Meter, double Target, double Least, double Most, int OggQuality)
{
    public static readonly Family Music = new("music", Loudness.Integrated, -26, -28, -24, OggQuality: 4);
    public static readonly Family Voice = new("voice", Loudness.Integrated, -20.3, -22, -18, OggQuality: 4);
    public static readonly Family Effect = new("effects", Loudness.LoudestMoment, -22.5, -25, -20, OggQuality: 6);

    /// <summary>Effects that drone on, or are so short that the meter underrates them.</summary>
    public static readonly Family QuietEffect = Effect with { Target = -24.3 };
}
