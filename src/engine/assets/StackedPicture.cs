namespace LittlePizzeria.Engine;

/// <summary>
/// Pictures laid on one another about a common origin, which cost the host one texture instead of many.
/// </summary>
public sealed class StackedPicture(string name, Picture[] layers)
    : Picture(name, layers.Select(layer => layer.Bounds).Aggregate((all, next) => all.Union(next)))
{
    /// <summary>From back to front.</summary>
    public IReadOnlyList<Picture> Layers => layers;
}
