namespace LittlePizzeria.Sounds;

/// <summary>A folder of clips that share one loudness: they are mastered to the target, and may stray a little.</summary>
internal sealed record Family(
    string Folder, Func<Recording, double> Meter, double Target, double Least, double Most, int OggQuality)
{
    public static readonly Family Music = new("music", Loudness.Integrated, -26, -28, -24, OggQuality: 4);
    public static readonly Family Voice = new("voice", Loudness.Integrated, -20.5, -22, -18, OggQuality: 4);
    public static readonly Family Effect = new("effects", Loudness.LoudestMoment, -22.5, -25, -20, OggQuality: 6);

    /// <summary>Effects that drone on, or are so short that the meter underrates them.</summary>
    public static readonly Family QuietEffect = Effect with { Target = -24.3 };

    /// <summary>A pure tone stands out more than speech of the same loudness.</summary>
    public static readonly Family Cheer = Voice with { Target = -21.5 };
}
