using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace LittlePizzeria.Desktop;

/// <summary>
/// Draws a <see cref="DrawList"/>. Masked quads go through a layer of their own, because a stencil would give the
/// masks jagged edges.
/// </summary>
internal sealed class Painter(GraphicsDevice device, PictureCache pictures) : IDisposable
{
    /// <summary>Room for the regions of a frame from the start: a list that grows at rest makes garbage.</summary>
    public const int MostRegions = 64;

    private readonly QuadBatch _batch = new(device);

    // Of an odd size like the art, which software GL draws with another program than a power of two. Opaque black, as
    // a cleared window is.
    private readonly Texture2D _blank = Black(device);
    private RenderTarget2D? _target, _layer, _maskLayer;
    private readonly List<PixelRect> _regions = new(MostRegions);
    private Letterbox _box;

    /// <summary>A target that keeps its pixels while others are drawn to.</summary>
    public static RenderTarget2D NewTarget(GraphicsDevice device, PixelRect size) =>
        new(device, size.Width, size.Height, false, SurfaceFormat.Color, DepthFormat.None, 0,
            RenderTargetUsage.PreserveContents);

    /// <param name="target">None for the window.</param>
    /// <param name="regions">Apart from each other, the only pixels to be painted; all of them unless said.</param>
    public void Begin(Letterbox box, RenderTarget2D? target, ReadOnlySpan<PixelRect> regions = default)
    {
        if (box != _box)
            DropLayers();

        (_box, _target) = (box, target);
        _regions.Clear();
        if (regions.IsEmpty)
            _regions.Add(box.Window);
        else
            _regions.AddRange(regions);
        _batch.Begin(target, box.Window);
    }

    public void Clear()
    {
        if (_regions is [var only] && only == _box.Window)
            device.Clear(PixelColor.Black);
        else
            Copy(_blank);
    }

    /// <summary>Replaces all that the target holds in the regions.</summary>
    public void Copy(Texture2D layer)
    {
        _batch.Use(BlendState.Opaque, SamplerState.PointClamp);
        foreach (var region in _regions)
            Cover(region, layer);
    }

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

            Draw(list.Quads[next..run.Quads.Start], Blends.Over, CollectionsMarshal.AsSpan(_regions));
            foreach (var region in _regions)
                DrawMasked(list.Quads[run.Quads], list.Masks[run.Masks], run.Interaction, region);
            next = run.Quads.End.Value;
        }

        Draw(list.Quads[next..end], Blends.Over, CollectionsMarshal.AsSpan(_regions));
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

    /// <summary>A quad that lies within a region keeps its own clip, so that its neighbours may share it.</summary>
    private void Draw(ReadOnlySpan<Quad> quads, BlendState blend, ReadOnlySpan<PixelRect> regions)
    {
        _batch.Use(blend, SamplerState.LinearClamp);
        var toWindow = _box.WorldToWindow;
        foreach (ref readonly var quad in quads)
        {
            var (own, reach) = (_box.PixelsOf(quad.Clip), _box.PixelsOf(quad.Bounds.Intersect(quad.Clip)));
            reach.Inflate(1, 1);
            foreach (var region in regions)
            {
                if (!region.Intersects(reach))
                    continue;

                var clip = region.Contains(reach) ? own : PixelRect.Intersect(own, region);
                if (clip.Width > 0 && clip.Height > 0)
                {
                    var (texture, color) = (pictures[quad.Picture], Premultiplied(quad.Color));
                    _batch.Add(texture, quad.Placement * toWindow, quad.Part, color, clip);
                }
            }
        }
    }

    private void DrawMasked(
        ReadOnlySpan<Quad> quads, ReadOnlySpan<Quad> masks, MaskInteraction interaction, PixelRect region)
    {
        var isInside = interaction == MaskInteraction.VisibleInside;
        var area = PixelRect.Intersect(
            region, isInside ? PixelRect.Intersect(AreaOf(quads), AreaOf(masks)) : AreaOf(quads));
        if (area.Width <= 0 || area.Height <= 0)
            return;

        ReadOnlySpan<PixelRect> only = [area];
        if (isInside)
            DrawLayer(ref _maskLayer, masks, only);
        var layer = DrawLayer(ref _layer, quads, only);
        if (isInside)
        {
            _batch.Use(Blends.KeepInside, SamplerState.PointClamp);
            Cover(area, _maskLayer!);
        }
        else
        {
            Draw(masks, Blends.KeepOutside, only);
        }

        _batch.Begin(_target, _box.Window);
        _batch.Use(Blends.Over, SamplerState.PointClamp);
        Cover(area, layer);
    }

    /// <summary>Only the area is wiped first, and only the area of the layer may be used.</summary>
    private RenderTarget2D DrawLayer(ref RenderTarget2D? layer, ReadOnlySpan<Quad> quads, ReadOnlySpan<PixelRect> area)
    {
        _batch.Begin(layer ??= NewTarget(device, _box.Window), _box.Window);
        _batch.Use(Blends.Wipe, SamplerState.PointClamp);
        Cover(area[0], _blank);
        Draw(quads, Blends.Over, area);
        return layer;
    }

    /// <summary>
    /// Draws the same pixels of a texture as large as the window, in the blend last used. The quad is the area itself,
    /// so that the areas of one texture are drawn together.
    /// </summary>
    private void Cover(PixelRect area, Texture2D layer)
    {
        var (width, height) = (_box.WindowWidth, _box.WindowHeight);
        var upright = new Matrix3x2(area.Width, 0, 0, -area.Height, area.X, area.Bottom);
        var part = new Rect(
            new Vector2((float)area.X / width, (float)(height - area.Bottom) / height),
            new Vector2((float)area.Right / width, (float)(height - area.Y) / height));
        _batch.Add(layer, upright, part, PixelColor.White, _box.Window);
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
