/*
 * Blend states for premultiplied colours, one to paint over a target and the others to scale down
 * what it holds.
 */
using Microsoft.Xna.Framework.Graphics;

namespace LittlePizzeria.Desktop;

/// <summary>What a premultiplied source does to what is already there.</summary>
internal static class Blends
{
    public static readonly BlendState Over = BlendState.AlphaBlend;
    public static readonly BlendState Wipe = Keeping(Blend.Zero);
    public static readonly BlendState KeepInside = Keeping(Blend.SourceAlpha);
    public static readonly BlendState KeepOutside = Keeping(Blend.InverseSourceAlpha);

    /// <summary>
    /// The source adds nothing; its alpha only scales the target. At alpha 0.25, KeepInside leaves
    /// a quarter and KeepOutside three quarters.
    /// </summary>
    private static BlendState Keeping(Blend share) => new()
    {
        ColorSourceBlend = Blend.Zero,
        AlphaSourceBlend = Blend.Zero,
        ColorDestinationBlend = share,
        AlphaDestinationBlend = share,
    };
}
