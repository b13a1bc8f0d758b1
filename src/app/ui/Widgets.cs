namespace LittlePizzeria.App;

/// <summary>The pieces that the game's canvases are made of.</summary>
public static class Widgets
{
    /// <summary>Pixels: the least width and height of a button's touch area.</summary>
    private const float SmallestSide = 170;

    /// <summary>Pixels from a corner of the screen to the middle of the button in it.</summary>
    private const float CornerInset = 115;

    /// <summary>A new child that covers the screen.</summary>
    public static SceneObject Canvas(this SceneObject parent, string name, SortingLayer layer, int order = 0) =>
        parent.UiChild(name).Add(new Canvas { Layer = layer, Order = order }).SceneObject;

    /// <summary>A new child, named after its picture.</summary>
    public static Button PictureButton(this SceneObject parent, Picture picture, Vector2 at = default) =>
        parent.UiChild(picture.ShortName, at: at).AsButton(picture);

    /// <summary>Makes a UI object a button that shows a picture and is squeezed under the finger.</summary>
    public static Button AsButton(this SceneObject target, Picture picture)
    {
        target.Rect.SizeDelta = Vector2.Max(picture.Bounds.Size, new Vector2(SmallestSide));
        target.Add(new TouchArea());
        return target.Add(new Button { Face = target.Image(picture).Transform });
    }

    public static Button TopLeftButton(this SceneObject canvas, Picture picture) => canvas.CornerButton(picture, 0, 1);

    public static Button TopRightButton(this SceneObject canvas, Picture picture) => canvas.CornerButton(picture, 1, 1);

    /// <param name="x">0 for the left corners, 1 for the right ones.</param>
    /// <param name="y">0 for the lower corners, 1 for the upper ones.</param>
    public static Button CornerButton(this SceneObject canvas, Picture picture, int x, int y)
    {
        var button = canvas.PictureButton(picture, new Vector2(1 - 2 * x, 1 - 2 * y) * CornerInset);
        button.SceneObject.Anchored(x, y);
        return button;
    }
}
