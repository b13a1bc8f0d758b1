namespace LittlePizzeria.Desktop;

/// <summary>Chooses the scale, in texels to the logical pixel, at which a picture is rasterised.</summary>
internal static class Sharpness
{
    /// <summary>
    /// Logical pixels. Small things rarely stand on whole pixels, and stay crisp only if drawn finer.
    /// </summary>
    private const float SmallSide = 200, SmallOversampling = 2;

    private const float LeastMagnification = 0.125f, MostMagnification = 3;

    /// <summary>
    /// Logical pixels. Up to this size a small picture is followed further, as a dot that masks the whole screen is.
    /// </summary>
    private const float BlownUpSide = 1080;

    /// <summary>Texels: every GPU takes a side this long.</summary>
    private const float LongestSide = 4096;

    /// <summary>
    /// How far the wanted scale may stray from a texture's before it looks soft, or starts to shimmer.
    /// </summary>
    private const float Softest = 1.2f, Finest = 0.6f;

    public static float ScaleFor(Picture picture, float windowScale, float magnification)
    {
        if (picture == Picture.Solid)
            return 1;

        var side = Math.Max(picture.Bounds.Width, picture.Bounds.Height);
        var oversampling = side <= SmallSide ? SmallOversampling : 1;
        var usual = Math.Clamp(magnification, LeastMagnification, MostMagnification) * oversampling;
        var blownUp = Math.Min(magnification, BlownUpSide / side);
        return Math.Min(windowScale * Math.Max(usual, blownUp), LongestSide / side);
    }

    public static bool IsTooSoft(float scale, float wanted) => wanted > scale * Softest;

    public static bool IsTooFine(float scale, float wanted) => wanted < scale * Finest;

    /// <summary>
    /// The stretched middle of a sliced image is plain, and says nothing about the detail of its corners.
    /// </summary>
    public static float MagnificationOf(in Quad quad) => quad.Part == Rect.Unit ? quad.Magnification : 1;
}
