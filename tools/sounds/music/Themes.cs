/*
 * Lists the score files in order of name as looping music clips. Listing them reads no score:
 * Perform runs when a clip is made, and plays the score through Band only if Harmony finds no
 * fault.
 */
namespace LittlePizzeria.Sounds;

/// <summary>One looping theme for each file in the scores' folder.</summary>
internal static class Themes
{
    public static IEnumerable<Clip> All => Directory.GetFiles(Folders.Scores, "*.score").Order().Select(file =>
        new Clip(Family.Music, Path.GetFileNameWithoutExtension(file), () => Perform(file), Loops: true)
        {
            Seconds = (30, 60),
        });

    private static Recording Perform(string file)
    {
        var score = Score.Read(file);
        // Collecting the whole list first lets one exception report all the faults together.
        var faults = Harmony.Faults(score).ToList();
        return faults.Count == 0 ? Band.Perform(score) : throw new FormatException(string.Join("; ", faults));
    }
}
