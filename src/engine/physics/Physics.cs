namespace LittlePizzeria.Engine;

public static class Physics
{
    /// <summary>
    /// The colliders at a point of the world, the nearest to the viewer first. Of two at the same depth, the one
    /// whose centre is closer comes first: where generous targets overlap, that is the one the child meant.
    /// </summary>
    public static IEnumerable<Collider> At(Vector2 point) => Runtime.Current.Colliders
        .Where(collider => collider.Contains(point))
        .OrderBy(collider => collider.Transform.Depth)
        .ThenBy(collider => Vector2.DistanceSquared(collider.Center, point));

    /// <summary>The components of a kind on the objects of the colliders <see cref="At(Vector2)"/> a point.</summary>
    public static IEnumerable<T> At<T>(Vector2 point)
        where T : class => At(point).Select(collider => collider.SceneObject.TryGet<T>()).OfType<T>();
}
