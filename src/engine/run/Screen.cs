namespace LittlePizzeria.Engine;

/// <summary>The screen in logical pixels, with the origin at its lower left corner.</summary>
public static class Screen
{
    public const int Height = 1080;
    public const int NarrowestWidth = 1440;
    public const int WidestWidth = 2520;
    public const float PixelsPerUnit = 100;

    /// <summary>As the last screen to open found it: a screen that is open keeps its width.</summary>
    public static int Width => Runtime.Current.ScreenWidth;
    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>The part of the screen that no notch or rounded corner hides.</summary>
    public static Rect SafeArea => Runtime.Current.Platform.SafeArea ?? Bounds;

    /// <summary>
    /// Lays out what opens next for the window's shape now. Whatever is open already, such as a curtain over the
    /// opening, is told if the width has changed.
    /// </summary>
    public static void Open() => Runtime.Current.OpenScreen();

    /// <summary>The logical width that a window of this shape gets.</summary>
    public static int WidthFor(int windowWidth, int windowHeight) =>
        Math.Clamp((int)MathF.Round(Height * (float)windowWidth / windowHeight), NarrowestWidth, WidestWidth);
}
