/*
 * Locates the folders of sounds and scores under a root path stored in the assembly's metadata.
 */
using System.Reflection;

namespace LittlePizzeria.Sounds;

internal static class Folders
{
    /// <summary>
    /// Single throws unless the build supplies exactly one RepositoryRoot entry.
    /// </summary>
    private static readonly string Root = typeof(Folders).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "RepositoryRoot").Value!;

    public static string Sounds => Path.Combine(Root, "assets", "sounds");

    public static string Scores => Path.Combine(Root, "tools", "sounds", "scores");
}
