using Microsoft.Xna.Framework.Graphics;

namespace LittlePizzeria.Desktop;

/// <summary>
/// Whether the window paints a list, and how much of it. A picture that is already there is not painted again; one
/// that the window may have lost is painted whole.
/// </summary>
/// <param name="keepsPicture">Whether the window still holds its last frame after a present.</param>
internal sealed class Repainter(ShownList shown, Backing backing, bool keepsPicture)
{
    /// <param name="isLost">The window may have lost its picture.</param>
    /// <param name="window">None for the window.</param>
    /// <returns>Whether anything was painted.</returns>
    public bool Paint(DrawList list, Letterbox box, bool isLost, RenderTarget2D? window = null)
    {
        var sameQuads = shown.Replace(list);
        if (sameQuads == null && !isLost)
            return false;

        ReadOnlySpan<Rect> everywhere = [Rect.Everything];
        var changed = isLost || !keepsPicture ? everywhere : shown.Changed;
        backing.Paint(list, isLost ? 0 : sameQuads!.Value, box, changed, window);
        return true;
    }
}
