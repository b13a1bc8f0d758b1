namespace LittlePizzeria.Engine;

public sealed partial class SceneObject
{
    internal ITemplate<Component>? Origin { get; init; }

    /// <summary>
    /// A twin under another parent, in the same local pose. An instance of a template is built anew; of any other
    /// object only the look is copied.
    /// </summary>
    public SceneObject Copy(SceneObject parent)
    {
        var twin = Origin?.Build().SceneObject ?? CopyLook();
        twin.IsActive = IsActive;
        twin.Transform.LocalPosition = Transform.LocalPosition;
        twin.Transform.LocalScale = Transform.LocalScale;
        twin.Transform.LocalAngle = Transform.LocalAngle;
        twin.SetParent(parent, keepWorldPose: false);
        return twin;
    }

    private SceneObject CopyLook()
    {
        var twin = new SceneObject(Name);
        foreach (var sprite in _components.OfType<SpriteRenderer>())
        {
            var copy = twin.Add(new SpriteRenderer(sprite.Picture));
            (copy.Color, copy.Layer, copy.Order) = (sprite.Color, sprite.Layer, sprite.Order);
        }

        foreach (var child in _children)
            child.Copy(twin);
        return twin;
    }
}
