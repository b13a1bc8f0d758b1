/*
 * Paints a draw list in a single SpriteBatch pass and presents it, as the baseline that the crowd
 * trial times the game's own frames against. It borrows the window's device, textures and
 * projection, and owns only the batch.
 */
using LittlePizzeria.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace LittlePizzeria.Playtest.Bench;

/// <summary>A list's quads, and its masks as plain quads, in one SpriteBatch with the game's own textures.</summary>
internal sealed class BareDrawing(GameWindow window) : IDisposable
{
    private readonly SpriteBatch _batch = new(window.GraphicsDevice);

    public int QuadCount { get; private set; }

    public void Draw(DrawList list)
    {
        window.GraphicsDevice.Clear(Xna.Color.Black);
        _batch.Begin(rasterizerState: RasterizerState.CullNone);
        Draw(list.Quads);
        Draw(list.Masks);
        _batch.End();
        window.GraphicsDevice.Present();
        QuadCount = list.Quads.Length + list.Masks.Length;
    }

    public void Dispose() => _batch.Dispose();

    private void Draw(ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            var (texture, place) = (window.Pictures[quad.Picture], quad.Placement * window.Box.WorldToWindow);
            var texels = new Vector2(texture.Width, texture.Height);
            // The lengths of the matrix's two rows are the unit quad's sides in the window: M11 =
            // 3 and M12 = 4 give a width of 5.
            var size = new Vector2(float.Hypot(place.M11, place.M12), float.Hypot(place.M21, place.M22));
            // Multiplying scales all four channels, which gives the premultiplied colour that
            // SpriteBatch blends by default.
            var tint = new Xna.Color(quad.Color.R, quad.Color.G, quad.Color.B) * quad.Color.A;
            // Origin and scale count in texels: a 64-texel texture with a side of 128 is scaled by
            // 2 about its middle.
            _batch.Draw(
                texture, Vector2.Transform(new Vector2(0.5f), place), sourceRectangle: null, tint,
                MathF.Atan2(place.M12, place.M11), texels / 2, size / texels, SpriteEffects.None, layerDepth: 0);
        }
    }
}
