namespace LittlePizzeria.Engine;

/// <summary>Shows a picture in the world, with its origin at the object's position.</summary>
public class SpriteRenderer(Picture picture) : Renderer
{
    private Picture _picture = picture;
    private Vector2 _stretch = Vector2.One;

    public Picture Picture
    {
        get => _picture;
        set => ChangePictures(() => _picture = value);
    }

    /// <summary>
    /// The drawn size in local units. Changing it stretches the picture but not the object's children.
    /// </summary>
    public Vector2 Size
    {
        get => _picture.WorldBounds.Size * _stretch;
        set => _stretch = value / _picture.WorldBounds.Size;
    }

    /// <summary>The upright rectangle round the picture, in the world.</summary>
    public Rect Bounds => Area.Transformed(Transform.WorldMatrix);

    public override IEnumerable<Picture> Pictures => [_picture];

    private Rect Area => new(_picture.WorldBounds.Min * _stretch, _picture.WorldBounds.Max * _stretch);

    protected internal override void Draw(in Brush brush) => brush.Paint(_picture, Area);
}
