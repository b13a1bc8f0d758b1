/*
 * Lists the voice clips, both cheers and spoken lines, giving each a name and a delegate that
 * makes its recording.
 */
namespace LittlePizzeria.Sounds;

internal static class Voices
{
    /// <summary>
    /// Cheer numbers come from array positions, starting at 1, so inserting or reordering a score
    /// renames the cheers after it.
    /// </summary>
    public static IEnumerable<Clip> All =>
    [
        .. Cheers.Whistled.Select((bar, i) => Cheer($"cheer-{i + 1}", () => Cheers.Whistle(bar))),
        .. Cheers.Bleeped.Select((bar, i) => Cheer($"robot-cheer-{i + 1}", () => Cheers.Bleeps(bar))),
        .. Language.All.SelectMany(Lines),
    ];

    private static Clip Cheer(string name, Func<Sound> sing) => new(Family.Voice, name, () => new Recording(sing()));

    /// <summary>
    /// The robot version synthesises the praise again instead of sharing the plain clip's
    /// recording, so neither clip depends on the other.
    /// </summary>
    private static Clip[] Lines(Language language) =>
    [
        new(Family.Voice, $"{language.Code}/praise", () => language.Say(language.Praise)),
        new(Family.Voice, $"{language.Code}/praise-robot", () => Speakers.AsRobot(language.Say(language.Praise))),
        new(Family.Voice, $"{language.Code}/ask-grown-up", () => language.Say(language.AskGrownUp)),
    ];
}
