using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace LittlePizzeria.Desktop;

/// <summary>
/// The back of the picture, as far forward as it stands still, kept as one layer. Software GL pays for every pixel of
/// every quad, and most of a scene rests while something small moves in front of it. Where the window keeps its last
/// frame, only the regions in which the picture changed are painted again.
/// </summary>
/// <param name="painting">Told before a frame is painted about how many pixels it paints.</param>
internal sealed class Backing(GraphicsDevice device, Painter painter, Action<long>? painting = null) : IDisposable
{
    /// <summary>Frames that a quad must rest before it is taken in.</summary>
    private const int Patience = 8;

    /// <summary>
    /// Of the window, and for each quad to be drawn. Regions that cover more, or whose edges the quads cross more
    /// often, are painted as one: drawing each quad once is then the cheaper.
    /// </summary>
    private const double WholeShare = 0.5, CrossingsPerQuad = 2;

    /// <summary>
    /// Room for the quads of the busiest scene from the start: a list that grows makes garbage, and the layer takes
    /// quads in once they rest.
    /// </summary>
    private const int MostHeld = 1024;

    private readonly List<PixelRect> _regions = new(Painter.MostRegions);

    /// <summary>In the world, what each quad that the layer holds covers.</summary>
    private readonly List<Rect> _held = new(MostHeld);

    private RenderTarget2D? _layer;
    private int _quads, _restingQuads, _frames;

    /// <summary>Paints a list over the picture of the last.</summary>
    /// <param name="sameQuads">How many, from the back, look as they did in the last list.</param>
    /// <param name="changed">In the world, where the two lists may differ; outside it, the picture is kept.</param>
    /// <param name="window">None for the window.</param>
    public void Paint(
        DrawList list, int sameQuads, Letterbox box, ReadOnlySpan<Rect> changed, RenderTarget2D? window = null)
    {
        if (list.MaskedRuns.IsEmpty)
            painter.DropLayers();

        var wanted = Follow(sameQuads);
        if (wanted > 0 && _layer?.Bounds != box.Window)
        {
            _layer?.Dispose();
            (_layer, _quads) = (Painter.NewTarget(device, box.Window), 0);
            _held.Clear();
        }

        if (wanted == 0)
        {
            _quads = 0;
            _held.Clear();
        }

        var pixels = 0L;
        if (wanted < _quads)
            pixels += LetGo(list, wanted, box);
        if (wanted > _quads)
            pixels += TakeIn(list, wanted, box);

        RegionsOf(box, changed, list, _quads);
        painting?.Invoke(pixels + PixelsOf(box, list.Quads[_quads..]));
        if (_regions.Count == 0)
        {
            device.SetRenderTarget(window);
            return;
        }

        painter.Begin(box, window, CollectionsMarshal.AsSpan(_regions));
        if (_quads == 0)
            painter.Clear();
        else
            painter.Copy(_layer!);
        painter.Paint(list, _quads, list.Quads.Length);
    }

    public void Dispose() => _layer?.Dispose();

    /// <summary>Paints the layer again only where the quads that it no longer holds were.</summary>
    /// <returns>About how many pixels that paints.</returns>
    private long LetGo(DrawList list, int wanted, Letterbox box)
    {
        RegionsOf(box, CollectionsMarshal.AsSpan(_held)[wanted.._quads], list, 0, wanted);
        var pixels = PixelsOf(box, list.Quads[..wanted]);
        if (_regions.Count > 0)
        {
            painter.Begin(box, _layer, CollectionsMarshal.AsSpan(_regions));
            painter.Clear();
            painter.Paint(list, 0, wanted);
        }

        _held.RemoveRange(wanted, _quads - wanted);
        _quads = wanted;
        return pixels;
    }

    /// <returns>About how many pixels that paints.</returns>
    private long TakeIn(DrawList list, int wanted, Letterbox box)
    {
        _regions.Clear();
        _regions.Add(box.Window);
        // Over what the layer holds, or over black.
        var pixels = PixelsOf(box, list.Quads[_quads..wanted]) - (_quads > 0 ? Area(box.Window) : 0);
        painter.Begin(box, _layer);
        if (_quads == 0)
            painter.Clear();
        painter.Paint(list, _quads, wanted);
        foreach (ref readonly var quad in list.Quads[_quads..wanted])
            _held.Add(quad.Bounds.Intersect(quad.Clip));
        _quads = wanted;
        return pixels;
    }

    /// <summary>
    /// The regions, each wiped or copied once, and the parts of the quads that lie in them. A masked quad costs some
    /// more, in a layer of its own.
    /// </summary>
    private long PixelsOf(Letterbox box, ReadOnlySpan<Quad> quads)
    {
        var pixels = 0L;
        foreach (var region in _regions)
            pixels += Area(region);
        foreach (ref readonly var quad in quads)
        {
            var reach = box.PixelsOf(quad.Bounds.Intersect(quad.Clip));
            foreach (var region in _regions)
                pixels += Area(PixelRect.Intersect(region, reach));
        }

        return pixels;
    }

    private static long Area(PixelRect pixels) => (long)pixels.Width * pixels.Height;

    /// <summary>
    /// The window's pixels that rectangles of the world touch, or may touch through rounding, as regions apart from
    /// each other.
    /// </summary>
    /// <param name="list">Whose quads from one index up to another are to be drawn in the regions.</param>
    private void RegionsOf(Letterbox box, ReadOnlySpan<Rect> world, DrawList list, int next, int end = int.MaxValue)
    {
        _regions.Clear();
        foreach (var area in world)
        {
            var pixels = box.PixelsOf(area);
            pixels.Inflate(1, 1);
            pixels = PixelRect.Intersect(box.Window, pixels);
            if (pixels.Width > 0 && pixels.Height > 0)
                Join(pixels);
        }

        var covered = 0L;
        foreach (var region in _regions)
            covered += Area(region);
        var quads = list.Quads[next..Math.Min(end, list.Quads.Length)];
        var isWide = covered > WholeShare * box.WindowWidth * box.WindowHeight;
        if (isWide || Crossings(box, quads) > CrossingsPerQuad * quads.Length)
        {
            _regions.Clear();
            _regions.Add(box.Window);
        }
    }

    /// <summary>How many times a quad crosses the edge of a region, each of which costs a draw of its own.</summary>
    private int Crossings(Letterbox box, ReadOnlySpan<Quad> quads)
    {
        var crossings = 0;
        foreach (ref readonly var quad in quads)
        {
            var reach = box.PixelsOf(quad.Bounds.Intersect(quad.Clip));
            reach.Inflate(1, 1);
            foreach (var region in _regions)
                crossings += region.Intersects(reach) && !region.Contains(reach) ? 1 : 0;
        }

        return crossings;
    }

    /// <summary>Adds a region, joined with those that it overlaps, and they with those that then overlap.</summary>
    private void Join(PixelRect region)
    {
        for (var i = _regions.Count - 1; i >= 0; i--)
        {
            if (_regions[i].Intersects(region))
            {
                region = PixelRect.Union(region, _regions[i]);
                _regions.RemoveAt(i);
                i = _regions.Count;
            }
        }

        _regions.Add(region);
    }

    /// <returns>How many quads the layer should hold now.</returns>
    private int Follow(int sameQuads)
    {
        _restingQuads = _frames % Patience == 0 ? sameQuads : Math.Min(_restingQuads, sameQuads);
        return ++_frames % Patience == 0 ? _restingQuads : Math.Min(_quads, sameQuads);
    }
}
