/*
 * Compares the sound files on disk with the catalogue, and reports files that no clip accounts for
 * and a total size at or over the limit.
 */
namespace LittlePizzeria.Sounds;

/// <summary>The folder of finished sounds, judged as a whole.</summary>
internal static class Shelf
{
    private const double MostMegabytes = 15;

    public static double Megabytes => Files.Sum(file => new FileInfo(file).Length) / 1e6;

    /// <summary>
    /// Scans the disk on each use, so the result follows files as they are written. A missing
    /// folder counts as empty.
    /// </summary>
    private static string[] Files => Directory.Exists(Folders.Sounds)
        ? Directory.GetFiles(Folders.Sounds, "*.ogg", SearchOption.AllDirectories)
        : [];

    public static IEnumerable<string> Faults(Clip[] catalogue)
    {
        // Paths are compared as plain text, so Clip.File must be spelled just as the scan spells
        // it.
        foreach (var stray in Files.Except(catalogue.Select(clip => clip.File)))
            yield return $"{stray}: no score or recipe makes this file";
        if (Megabytes >= MostMegabytes)
            yield return $"The sounds must stay under {MostMegabytes} MB.";
    }
}
