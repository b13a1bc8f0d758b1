namespace LittlePizzeria.Desktop;

/// <summary>How the logical screen lies in a window: as large as fits, in the middle, with bars beside it.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight, int ScreenWidth)
{
    /// <summary>Window pixels to the logical pixel.</summary>
    public float Scale => Math.Min((float)WindowWidth / ScreenWidth, (float)WindowHeight / Screen.Height);

    public Vector2 WindowSize => new(WindowWidth, WindowHeight);

    internal PixelRect Window => new(0, 0, WindowWidth, WindowHeight);

    internal Matrix3x2 WorldToWindow =>
        Matrix3x2.CreateScale(Scale * Screen.PixelsPerUnit, -Scale * Screen.PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Middle);

    private Vector2 Middle => WindowSize / 2;

    /// <summary>With the screen that a launch in a window of this size gets.</summary>
    public static Letterbox Filling(int width, int height) => new(width, height, Screen.WidthFor(width, height));

    public static Letterbox Filling((int Width, int Height) size) => Filling(size.Width, size.Height);

    /// <param name="pixel">From the window's upper left corner.</param>
    public Vector2 WindowToScreen(Vector2 pixel) =>
        (pixel - Middle) * new Vector2(1, -1) / Scale + new Vector2(ScreenWidth, Screen.Height) / 2;

    /// <summary>The window's pixels whose middles lie in a rectangle of the world.</summary>
    internal PixelRect PixelsOf(Rect world)
    {
        var area = world.Transformed(WorldToWindow);
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        var pixels = new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        return PixelRect.Intersect(Window, pixels);
    }
}
