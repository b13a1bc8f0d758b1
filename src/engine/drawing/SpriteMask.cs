namespace LittlePizzeria.Engine;

/// <summary>
/// Is not seen itself: its picture's alpha shows or hides the renderers that ask for it through their
/// <see cref="MaskInteraction"/>, within the sorting group that the mask lies in, if any.
/// </summary>
public sealed class SpriteMask(Picture picture) : SpriteRenderer(picture)
{
    /// <summary>When set, only orders above Back and up to Front are masked.</summary>
    public (int Back, int Front)? Range { get; set; }

    internal bool Reaches(int order) => Range is not { } range || (order > range.Back && order <= range.Front);
}
