using Microsoft.Xna.Framework.Graphics;

namespace LittlePizzeria.Desktop;

/// <summary>
/// Draws a <see cref="DrawList"/>. Masked quads go through a layer of their own, because a stencil would give the
/// masks jagged edges.
/// </summary>
internal sealed class Painter(GraphicsDevice device, PictureCache pictures) : IDisposable
{
    private readonly QuadBatch _batch = new(device);

    // Of an odd size like the art, which software GL draws with another program than a power of two. Opaque black, as
    // a cleared window is.
    private readonly Texture2D _blank = Black(device);
    private RenderTarget2D? _target, _layer, _maskLayer;
    private Letterbox _box;
    private PixelRect _region;

    /// <summary>A target that keeps its pixels while others are drawn to.</summary>
    public static RenderTarget2D NewTarget(GraphicsDevice device, PixelRect size) =>
        new(device, size.Width, size.Height, false, SurfaceFormat.Color, DepthFormat.None, 0,
            RenderTargetUsage.PreserveContents);

    /// <param name="target">None for the window.</param>
    /// <param name="region">The only pixels to be painted; all of them unless said.</param>
    public void Begin(Letterbox box, RenderTarget2D? target, PixelRect? region = null)
    {
        if (box != _box)
            DropLayers();

        (_box, _target, _region) = (box, target, PixelRect.Intersect(box.Window, region ?? box.Window));
        _batch.Begin(target, box.Window);
    }

    public void Clear()
    {
        if (_region == _box.Window)
            device.Clear(PixelColor.Black);
        else
            Cover(_region, _blank, BlendState.Opaque);
    }

    /// <summary>Replaces all that the target holds in the region.</summary>
    public void Copy(Texture2D layer) => Cover(_region, layer, BlendState.Opaque);

    /// <summary>Paints the quads from one index up to another, neither of which may lie inside a masked run.</summary>
    /// <param name="list">Prepared by the picture cache.</param>
    public void Paint(DrawList list, int next, int end)
    {
        if (list.MaskedRuns.IsEmpty)
            DropLayers();

        foreach (var run in list.MaskedRuns)
        {
            if (run.Quads.Start.Value < next || run.Quads.End.Value > end)
                continue;

            Draw(list.Quads[next..run.Quads.Start], Blends.Over);
            DrawMasked(list.Quads[run.Quads], list.Masks[run.Masks], run.Interaction);
            next = run.Quads.End.Value;
        }

        Draw(list.Quads[next..end], Blends.Over);
        _batch.Flush();
    }

    /// <summary>Draws nothing to be seen, but has the driver compile what drawing needs.</summary>
    public void WarmUp(Letterbox box)
    {
        Begin(box, target: null);
        _batch.Use(Blends.Over, SamplerState.LinearClamp);
        _batch.Add(_blank, Matrix3x2.Identity, Rect.Unit, PixelColor.Transparent, box.Window);
        _batch.Flush();
    }

    /// <summary>Gives back the window-sized layers, which only masks need.</summary>
    public void DropLayers()
    {
        _layer?.Dispose();
        _maskLayer?.Dispose();
        _layer = _maskLayer = null;
    }

    public void Dispose()
    {
        DropLayers();
        _blank.Dispose();
        _batch.Dispose();
    }

    private static Texture2D Black(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 3, 3);
        texture.SetData(Enumerable.Repeat(PixelColor.Black, 9).ToArray());
        return texture;
    }

    private static PixelColor Premultiplied(Color color)
    {
        var alpha = Maths.Clamp01(color.A);
        return new PixelColor(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
    }

    private void Draw(ReadOnlySpan<Quad> quads, BlendState blend)
    {
        _batch.Use(blend, SamplerState.LinearClamp);
        var toWindow = _box.WorldToWindow;
        foreach (ref readonly var quad in quads)
        {
            var clip = PixelRect.Intersect(_box.PixelsOf(quad.Clip), _region);
            if (clip.Width <= 0 || clip.Height <= 0)
                continue;

            _batch.Add(pictures[quad.Picture], quad.Placement * toWindow, quad.Part, Premultiplied(quad.Color), clip);
        }
    }

    private void DrawMasked(ReadOnlySpan<Quad> quads, ReadOnlySpan<Quad> masks, MaskInteraction interaction)
    {
        var isInside = interaction == MaskInteraction.VisibleInside;
        var area = PixelRect.Intersect(
            _region, isInside ? PixelRect.Intersect(AreaOf(quads), AreaOf(masks)) : AreaOf(quads));
        if (area.Width == 0 || area.Height == 0)
            return;

        if (isInside)
            DrawLayer(ref _maskLayer, masks, area);
        var layer = DrawLayer(ref _layer, quads, area);
        if (isInside)
            Cover(area, _maskLayer!, Blends.KeepInside);
        else
            Draw(masks, Blends.KeepOutside);

        _batch.Begin(_target, _box.Window);
        Cover(area, layer, Blends.Over);
    }

    /// <summary>Only the area is wiped first, and only the area of the layer may be used.</summary>
    private RenderTarget2D DrawLayer(ref RenderTarget2D? layer, ReadOnlySpan<Quad> quads, PixelRect area)
    {
        _batch.Begin(layer ??= NewTarget(device, _box.Window), _box.Window);
        Cover(area, _blank, Blends.Wipe);
        Draw(quads, Blends.Over);
        return layer;
    }

    private void Cover(PixelRect area, Texture2D layer, BlendState blend)
    {
        var upright = new Matrix3x2(_box.WindowWidth, 0, 0, -_box.WindowHeight, 0, _box.WindowHeight);
        _batch.Use(blend, SamplerState.PointClamp);
        _batch.Add(layer, upright, Rect.Unit, PixelColor.White, area);
    }

    private PixelRect AreaOf(ReadOnlySpan<Quad> quads)
    {
        var area = PixelRect.Empty;
        foreach (ref readonly var quad in quads)
        {
            var own = _box.PixelsOf(quad.Bounds.Intersect(quad.Clip));
            area = area.IsEmpty ? own : PixelRect.Union(area, own);
        }

        return area;
    }
}
