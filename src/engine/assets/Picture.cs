namespace LittlePizzeria.Engine;

/// <summary>Something to draw. The engine knows its size; turning it into pixels is the host's work.</summary>
/// <param name="bounds">In logical pixels about the picture's origin, y up.</param>
public abstract class Picture(string name, Rect bounds)
{
    /// <summary>Plain white, for dimming layers.</summary>
    public static Picture Solid { get; } = new SolidPicture();

    public string Name => name;
    public string ShortName => name[(name.LastIndexOf('/') + 1)..];
    public Rect Bounds => bounds;

    /// <summary>The bounds in world units, which is how large a sprite shows the picture.</summary>
    public Rect WorldBounds => new(bounds.Min / Screen.PixelsPerUnit, bounds.Max / Screen.PixelsPerUnit);

    /// <summary>The same shape in plain white.</summary>
    public Picture Silhouette => LazyInitializer.EnsureInitialized(ref field, () => new SilhouettePicture(this));

    public override string ToString() => name;

    private sealed class SolidPicture() : Picture("solid", Rect.Around(Vector2.Zero, new Vector2(4)));
}

public sealed class SilhouettePicture(Picture source) : Picture(source.Name + "-silhouette", source.Bounds)
{
    public Picture Source => source;
}
