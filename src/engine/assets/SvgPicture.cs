/*
 * Takes a picture's bounds from the head of its file, and keeps the path for whoever draws it.
 */
namespace LittlePizzeria.Engine;

/// <summary>A picture in an SVG file, whose viewBox gives its size and its origin.</summary>
public sealed class SvgPicture(string name, Rect bounds, string path) : Picture(name, bounds)
{
    /// <summary>
    /// In characters; the viewBox must end within them.
    /// </summary>
    private const int HeadLength = 512;

    public string Path => path;

    internal static SvgPicture Open(string name, string path)
    {
        using var reader = File.OpenText(path);
        var head = new char[HeadLength];
        var viewBox = Assets.Attribute(new string(head, 0, reader.ReadBlock(head)), "viewBox");
        // SVG's y runs down and the engine's up: "-10 -20 30 50" spans y from -30 to 20.
        return Assets.Numbers(viewBox) is [var left, var top, var width, var height]
            ? new SvgPicture(name, new Rect(new Vector2(left, -top - height), new Vector2(left + width, -top)), path)
            : throw new InvalidDataException($"{path} has no viewBox.");
    }
}
