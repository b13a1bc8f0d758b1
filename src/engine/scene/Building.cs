namespace LittlePizzeria.Engine;

/// <summary>The short words in which templates are written.</summary>
public static class Building
{
    /// <summary>A new last child at a local position.</summary>
    public static SceneObject Child(this SceneObject parent, string name, Vector2 at = default)
    {
        var child = new SceneObject(name, new Transform { LocalPosition = at });
        child.SetParent(parent, keepWorldPose: false);
        return child;
    }

    /// <summary>A new child that shows a picture, and is named after it.</summary>
    public static SpriteRenderer Sprite(
        this SceneObject parent, Picture picture, int order = 0, Vector2 at = default) =>
        parent.Child(picture.ShortName, at).Add(new SpriteRenderer(picture) { Order = order });

    public static SceneObject At(this SceneObject target, Vector2 localPosition)
    {
        target.Transform.LocalPosition = localPosition;
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject target, float x, float y)
    {
        target.Transform.LocalScale = new Vector2(x, y);
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float degrees)
    {
        target.Transform.LocalAngle = degrees;
        return target;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    /// <summary>Shows one of a series of objects and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> series, int index)
    {
        for (var i = 0; i < series.Count; i++)
            series[i].SetActive(i == index);
    }

    public static void SetActive(this IReadOnlyList<SceneObject> objects, bool isActive)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].SetActive(isActive);
    }

    /// <summary>Shrinks a new child of a world object, so that its children can be laid out in pixels.</summary>
    public static SceneObject InPixels(this SceneObject target) => target.Scaled(1 / Screen.PixelsPerUnit);
}
