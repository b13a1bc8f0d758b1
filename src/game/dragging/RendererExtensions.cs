/*
 * Judges how much of a UI rectangle is on screen by its four corners alone, each taken through
 * world to screen space. Two corners inside give 2: visible, but not fully visible.
 */
namespace ZeltoSoft.RadarIzev.Extensions;

public static class RendererExtensions
{
    public static int CountCornersVisibleFrom(this UiRect rect, Camera camera)
    {
        var count = 0;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            if (Screen.Bounds.Contains(camera.WorldToScreen(rect.ToWorld(rect.Area.At(corner)))))
                count++;
        }

        return count;
    }

    public static bool IsFullyVisibleFrom(this UiRect rect, Camera camera) => rect.CountCornersVisibleFrom(camera) == 4;

    public static bool IsVisibleFrom(this UiRect rect, Camera camera) => rect.CountCornersVisibleFrom(camera) > 0;
}
