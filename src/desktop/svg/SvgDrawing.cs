using System.Xml.Linq;
using SkiaSharp;

namespace LittlePizzeria.Desktop;

/// <summary>
/// Draws the part of SVG that the art keeps to (docs/art.md), and refuses the rest. A reader for all of SVG takes
/// longer to start than the window does to open, and many times as long to read a picture as to draw it.
/// </summary>
internal sealed class SvgDrawing
{
    private static readonly XName Href = XName.Get("href", "http://www.w3.org/1999/xlink");

    private readonly Dictionary<string, XElement> _byId = [];

    private SvgDrawing(XElement root)
    {
        foreach (var element in root.DescendantsAndSelf())
        {
            SvgSubset.Check(element);
            if (element.Text("id") is { } id)
                _byId[id] = element;
        }
    }

    /// <summary>The picture's origin lands on the canvas's.</summary>
    public static void Draw(string path, SKCanvas canvas)
    {
        using var file = File.OpenRead(path);
        var root = XElement.Load(file);
        new SvgDrawing(root).Draw(root, new SvgStyle(), canvas);
    }

    private static SKPath OutlineOf(XElement shape, bool isEvenOdd)
    {
        var outline = SKPath.ParseSvgPathData(shape.Text("d") ?? $"M{shape.Text("points")}Z")
            ?? throw new InvalidDataException("A shape's outline cannot be read.");
        outline.FillType = isEvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return outline;
    }

    private void Draw(XElement element, SvgStyle inherited, SKCanvas canvas)
    {
        if (element.Name.LocalName is not ("svg" or "g" or "use" or "path" or "polygon"))
            return;

        canvas.Save();
        canvas.Concat(element.Transform());
        if (element.Text("clip-path") is { } clip)
            Clip(Find(clip).Elements().Single(), canvas);

        var (style, opacity) = (inherited.With(element), element.Number("opacity") ?? 1);
        var isOneCoat = element.Name.LocalName == "path" && (style.Fill == null || style.Stroke == null);
        if (opacity == 1 || isOneCoat)
            DrawContent(element, style.Faded(opacity), canvas);
        else
            DrawThroughLayer(element, style, opacity, canvas);
        canvas.Restore();
    }

    private void DrawContent(XElement element, SvgStyle style, SKCanvas canvas)
    {
        switch (element.Name.LocalName)
        {
            case "use":
                Draw(Find(element.Attribute(Href)!.Value), style, canvas);
                break;
            case "path" or "polygon":
                using (var outline = OutlineOf(element, style.IsEvenOdd))
                    style.Paint(outline, canvas, Find);
                break;
            default:
                foreach (var child in element.Elements())
                    Draw(child, style, canvas);
                break;
        }
    }

    // Recording first finds the content's bounds, so that the layer is not as large as the whole picture.
    private void DrawThroughLayer(XElement element, SvgStyle style, float opacity, SKCanvas canvas)
    {
        using var recorder = new SKPictureRecorder();
        DrawContent(element, style, recorder.BeginRecording(canvas.LocalClipBounds, useRTree: true));
        using var content = recorder.EndRecording();
        using var veil = new SKPaint { ColorF = SKColors.Black.WithOpacity(opacity) };
        canvas.DrawPicture(content, veil);
    }

    private static void Clip(XElement shape, SKCanvas canvas)
    {
        using var outline = OutlineOf(shape, shape.Text("clip-rule") == "evenodd");
        outline.Transform(shape.Transform());
        canvas.ClipPath(outline, antialias: true);
    }

    /// <param name="reference">"#id" or "url(#id)".</param>
    private XElement Find(string reference) =>
        _byId.GetValueOrDefault(reference[(reference.IndexOf('#') + 1)..].TrimEnd(')'))
        ?? throw new InvalidDataException($"{reference} is not defined.");
}
