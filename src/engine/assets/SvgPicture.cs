using System.Text.RegularExpressions;

namespace LittlePizzeria.Engine;

/// <summary>A picture in an SVG file, whose viewBox gives its size and its origin.</summary>
public sealed partial class SvgPicture(string name, Rect bounds, string path) : Picture(name, bounds)
{
    private const int HeadLength = 512;

    public string Path => path;

    internal static SvgPicture Open(string name, string path)
    {
        using var reader = File.OpenText(path);
        var head = new char[HeadLength];
        var viewBox = ViewBox().Match(new string(head, 0, reader.ReadBlock(head)));
        return Assets.Numbers(viewBox.Groups[1].Value) is [var left, var top, var width, var height]
            ? new SvgPicture(name, new Rect(new Vector2(left, -top - height), new Vector2(left + width, -top)), path)
            : throw new InvalidDataException($"{path} has no viewBox.");
    }

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();
}
