namespace LittlePizzeria.Desktop;

/// <summary>The thickness of a window's frame, in the display's pixels: the title is most of the top.</summary>
public readonly record struct Frame(int Top, int Left, int Bottom, int Right);

/// <summary>Where a window opens that was given no size: as large as its shape allows, frame and all in view.</summary>
public static class Placement
{
    /// <summary>The shape of the screens that most laptops and monitors have.</summary>
    public const int ShapeWidth = 16, ShapeHeight = 9;

    /// <param name="usable">The display less its task bars and docks.</param>
    /// <returns>The inside of the window, in the middle of what is usable.</returns>
    public static PixelRect Within(PixelRect usable, Frame frame)
    {
        var (roomWidth, roomHeight) =
            (usable.Width - frame.Left - frame.Right, usable.Height - frame.Top - frame.Bottom);
        var height = Math.Max(Math.Min(roomHeight, roomWidth * ShapeHeight / ShapeWidth), 1);
        var width = Math.Max(Math.Min(roomWidth, height * ShapeWidth / ShapeHeight), 1);
        return new PixelRect(
            usable.X + frame.Left + (roomWidth - width) / 2, usable.Y + frame.Top + (roomHeight - height) / 2,
            width, height);
    }
}
