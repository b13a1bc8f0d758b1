using System.Collections.Concurrent;
using System.Globalization;

namespace LittlePizzeria.Engine;

/// <summary>
/// The files that ship with the game, by their names without folder root and extension. They never change.
/// </summary>
public static class Assets
{
    private static readonly ConcurrentDictionary<string, Picture> Pictures = new();
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = new();

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool HasPicture(string name) => Pictures.ContainsKey(name) || File.Exists(ArtPath(name));

    public static Picture Picture(string name) => Pictures.GetOrAdd(name, name => SvgPicture.Open(name, ArtPath(name)));

    /// <summary>Of a picture that bleeds past the screen's sides, only the part that this screen shows.</summary>
    public static Picture Backdrop(string name)
    {
        var whole = (SvgPicture)Picture(name);
        var shown = whole.Bounds.Intersect(Rect.Around(Vector2.Zero, Screen.Size));
        return Pictures.GetOrAdd($"{name} at {Screen.Width}", _ => new SvgPicture(name, shown, whole.Path));
    }

    public static Picture Stack(Picture[] layers) =>
        Pictures.GetOrAdd(string.Join('+', layers.AsEnumerable()), name => new StackedPicture(name, layers));

    /// <summary>The points of the one polygon in a picture, in world units about its origin.</summary>
    public static Vector2[] Outline(string name) =>
    [
        .. Numbers(Attribute(File.ReadAllText(ArtPath(name)), "points"))
            .Chunk(2)
            .Select(point => new Vector2(point[0], -point[1]) / Screen.PixelsPerUnit),
    ];

    /// <summary>
    /// The sound of that name, or its variants "name-1", "name-2" and so on; none when there is neither.
    /// </summary>
    public static AudioClip[] Sounds(string name) =>
    [
        .. (HasSound(name) ? [name] : Enumerable.Range(1, 99).Select(i => $"{name}-{i}").TakeWhile(HasSound))
            .Select(variant => Clips.GetOrAdd(variant, variant => new AudioClip(variant, SoundPath(variant)))),
    ];

    /// <summary>The first of that name in an SVG text; empty when there is none.</summary>
    internal static string Attribute(string svg, string name) =>
        svg.Split($"{name}=\"", 2) is [_, var rest] ? rest.Split('"', 2)[0] : "";

    internal static float[] Numbers(string text) =>
    [
        .. text.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    private static bool HasSound(string name) => Clips.ContainsKey(name) || File.Exists(SoundPath(name));

    private static string ArtPath(string name) => Path.Combine(Folder, "art", name + ".svg");

    private static string SoundPath(string name) => Path.Combine(Folder, "sounds", name + ".ogg");
}
