using Microsoft.Xna.Framework.Graphics;

namespace LittlePizzeria.Desktop;

/// <summary>
/// The back of the picture, as far forward as it stands still, kept as one layer. Software GL pays for every pixel of
/// every quad, and most of a scene rests while something small moves in front of it.
/// </summary>
internal sealed class Backing(GraphicsDevice device, Painter painter) : IDisposable
{
    /// <summary>Frames that a quad must rest before it is taken in.</summary>
    private const int Patience = 8;

    private readonly List<PixelRect> _regions = [];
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
        if (wanted < _quads)
            _quads = 0;
        if (wanted > 0 && _layer?.Bounds != box.Window)
        {
            _layer?.Dispose();
            (_layer, _quads) = (Painter.NewTarget(device, box.Window), 0);
        }

        if (wanted > _quads)
        {
            painter.Begin(box, _layer);
            if (_quads == 0)
                painter.Clear();
            painter.Paint(list, _quads, wanted);
        }

        _quads = wanted;
        RegionsOf(box, changed);
        foreach (var region in _regions)
        {
            painter.Begin(box, window, region);
            if (_quads == 0)
                painter.Clear();
            else
                painter.Copy(_layer!);
            painter.Paint(list, _quads, list.Quads.Length);
        }
    }

    public void Dispose() => _layer?.Dispose();

    /// <summary>The window's pixels that rectangles of the world touch, or may touch through rounding.</summary>
    private void RegionsOf(Letterbox box, ReadOnlySpan<Rect> world)
    {
        _regions.Clear();
        foreach (var area in world)
        {
            var pixels = box.PixelsOf(area);
            pixels.Inflate(1, 1);
            pixels = PixelRect.Intersect(box.Window, pixels);
            if (pixels.Width > 0 && pixels.Height > 0)
                _regions.Add(pixels);
        }
    }

    /// <returns>How many quads the layer should hold now.</returns>
    private int Follow(int sameQuads)
    {
        _restingQuads = _frames % Patience == 0 ? sameQuads : Math.Min(_restingQuads, sameQuads);
        return ++_frames % Patience == 0 ? _restingQuads : Math.Min(_quads, sameQuads);
    }
}
