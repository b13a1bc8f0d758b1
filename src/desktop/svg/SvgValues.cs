/*
 * Gives the SVG classes typed access to attributes: null for an absent one lets callers choose a
 * default with ??, while malformed text throws.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace LittlePizzeria.Desktop;

/// <summary>Reads the attributes of an SVG element. One that is absent gives nothing.</summary>
internal static class SvgValues
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static float? Number(this XElement element, string name) =>
        element.Text(name) is { } text ? ToNumber(text) : null;

    public static T? Choice<T>(this XElement element, string name)
        where T : struct, Enum => element.Text(name) is { } text ? Enum.Parse<T>(text, ignoreCase: true) : null;

    /// <summary>
    /// Dropping empty entries lets "1, 2" give two numbers, although it holds two separators in a
    /// row.
    /// </summary>
    public static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), ToNumber);

    /// <summary>
    /// "translate(10 20) scale(2)" splits into name and number pairs plus an empty last word, which
    /// the loop skips. PreConcat makes the later step act first: (1, 1) is scaled to (2, 2), then
    /// moved to (12, 22). Absent text gives the identity.
    /// </summary>
    public static SKMatrix Transform(this XElement element)
    {
        var words = (element.Text("transform") ?? "").Split(['(', ')'], StringSplitOptions.TrimEntries);
        var matrix = SKMatrix.Identity;
        for (var i = 0; i + 1 < words.Length; i += 2)
            matrix = matrix.PreConcat(Step(words[i], Numbers(words[i + 1])));
        return matrix;
    }

    /// <summary>
    /// Replaces the colour's own alpha rather than multiplying it.
    /// </summary>
    public static SKColorF WithOpacity(this SKColor color, float opacity) => ((SKColorF)color).WithAlpha(opacity);

    /// <summary>
    /// Reads "0.5" alike on systems that write a decimal comma.
    /// </summary>
    private static float ToNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static SKMatrix Step(string kind, float[] numbers) => (kind, numbers) switch
    {
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        _ => throw new InvalidDataException($"The transform '{kind}' with {numbers.Length} numbers is not supported."),
    };
}
