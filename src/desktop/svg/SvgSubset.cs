/*
 * Checks an element and its attributes against two lists of names, and throws at the first that is
 * not listed. SvgDrawing runs it over the whole tree before drawing, so a refused picture leaves
 * nothing on the canvas.
 */
using System.Xml.Linq;

namespace LittlePizzeria.Desktop;

/// <summary>The elements and attributes that art may use. Anything else would be drawn wrongly, unnoticed.</summary>
internal static class SvgSubset
{
    private static readonly HashSet<string> Elements =
        ["svg", "defs", "g", "use", "path", "polygon", "clipPath", "linearGradient", "radialGradient", "stop"];

    /// <summary>
    /// One list serves all elements, so a listed attribute passes even on an element that ignores
    /// it. A name added here is merely let through: the drawing code must also read it.
    /// </summary>
    private static readonly HashSet<string> Attributes =
    [
        "viewBox", "id", "href", "d", "points", "transform", "opacity", "clip-path", "clip-rule",
        "fill", "fill-opacity", "fill-rule",
        "stroke", "stroke-opacity", "stroke-width", "stroke-linecap", "stroke-linejoin",
        "stroke-dasharray", "stroke-dashoffset",
        "cx", "cy", "r", "x1", "y1", "x2", "y2", "offset", "stop-color", "stop-opacity",
    ];

    public static void Check(XElement element)
    {
        if (!Elements.Contains(element.Name.LocalName))
            throw new InvalidDataException($"The element '{element.Name.LocalName}' is not supported.");

        foreach (var attribute in element.Attributes())
        {
            // LINQ to XML counts xmlns declarations among the attributes.
            if (!attribute.IsNamespaceDeclaration && !Attributes.Contains(attribute.Name.LocalName))
                throw new InvalidDataException($"The attribute '{attribute.Name.LocalName}' is not supported.");
        }
    }
}
