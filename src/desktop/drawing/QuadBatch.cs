/*
 * Collects quads as corners in one array and draws them together for as long as texture, clip and
 * device state stay the same. Begin sets the target and Use the blend and sampling, and both must
 * come before Add. A change to any of these first flushes what is waiting, so quads are drawn in
 * the order added. The caller ends with Flush, or the last quads stay undrawn.
 */
using Microsoft.Xna.Framework.Graphics;

namespace LittlePizzeria.Desktop;

/// <summary>
/// Gathers quads that share a texture and a clip into one draw call. Unlike SpriteBatch it can skew them.
/// </summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Four corners each make 4096 vertices, so the highest index, 4095, fits a short.
    /// </summary>
    private const int Capacity = 1024;

    private static readonly short[] Indices = TwoTrianglesEach();

    private readonly VertexPositionColorTexture[] _corners = new VertexPositionColorTexture[Capacity * 4];
    private readonly SpriteEffect _effect = new(device);
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private Texture2D? _texture;
    private PixelRect _clip;
    private int _count;

    /// <param name="target">None for the window.</param>
    public void Begin(RenderTarget2D? target, PixelRect size)
    {
        // Waiting quads belong to the old target, so they go out before it changes.
        Flush();
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(size);
        device.RasterizerState = _clipping;
        device.DepthStencilState = DepthStencilState.None;
        // Comes after the viewport is set, because SpriteEffect works out its projection from it
        // when applied.
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    public void Use(BlendState blend, SamplerState sampling)
    {
        Flush();
        device.BlendState = blend;
        device.SamplerStates[0] = sampling;
    }

    /// <param name="placement">Takes the unit square to the target's pixels.</param>
    /// <param name="part">Of the texture, in fractions of its size from its lower left corner.</param>
    public void Add(Texture2D texture, in Matrix3x2 placement, Rect part, PixelColor color, PixelRect clip)
    {
        if (texture != _texture || clip != _clip || _count == Capacity)
            Flush();

        (_texture, _clip) = (texture, clip);
        for (var i = 0; i < 4; i++)
        {
            // Bits of i give the corners (0,0), (1,0), (0,1), (1,1), the order that Indices relies
            // on.
            var corner = new Vector2(i & 1, i >> 1);
            var (place, texel) = (Vector2.Transform(corner, placement), part.At(corner));
            // Part counts upwards from the bottom, texture coordinates downwards from the top,
            // hence 1 - Y.
            _corners[_count * 4 + i] = new(new(place.X, place.Y, 0), color, new(texel.X, 1 - texel.Y));
        }

        _count++;
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        device.ScissorRectangle = _clip;
        device.Textures[0] = _texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _corners, 0, _count * 4, Indices, 0, _count * 2);
        _count = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipping.Dispose();
    }

    private static short[] TwoTrianglesEach()
    {
        // The triangles share the edge from corner 1 to 2; the second quad gets 4, 5, 6, 6, 5, 7.
        ReadOnlySpan<short> corners = [0, 1, 2, 2, 1, 3];
        var indices = new short[Capacity * corners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }
}
