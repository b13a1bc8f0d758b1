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

    private RenderTarget2D? _layer;
    private int _quads, _restingQuads, _frames;

    /// <summary>Paints a list in the window.</summary>
    /// <param name="sameQuads">How many, from the back, look as they did in the last list.</param>
    public void Paint(DrawList list, int sameQuads, Letterbox box)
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
        painter.Begin(box, target: null);
        if (_quads == 0)
            painter.Clear();
        else
            painter.Copy(_layer!);
        painter.Paint(list, _quads, list.Quads.Length);
    }

    public void Dispose() => _layer?.Dispose();

    /// <returns>How many quads the layer should hold now.</returns>
    private int Follow(int sameQuads)
    {
        _restingQuads = _frames % Patience == 0 ? sameQuads : Math.Min(_restingQuads, sameQuads);
        return ++_frames % Patience == 0 ? _restingQuads : Math.Min(_quads, sameQuads);
    }
}
