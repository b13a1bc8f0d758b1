namespace LittlePizzeria.Engine;

/// <summary>The view on the world: it looks at the origin and fills the screen.</summary>
public sealed class Camera
{
    private Camera()
    {
    }

    public static Camera Main { get; } = new();

    /// <summary>What can be seen, in world units.</summary>
    public Rect View => Rect.Around(Vector2.Zero, Screen.Size / Screen.PixelsPerUnit);

    public Vector2 ScreenToWorld(Vector2 pixel) => View.Min + pixel / Screen.PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) * Screen.PixelsPerUnit;
}
