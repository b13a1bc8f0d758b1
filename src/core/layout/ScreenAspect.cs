/*
 * Sorts screens into four shapes by fixed lower limits, each of which belongs to the wider class.
 */
namespace ZeltoSoft.Core.ScreenAspect;

public enum ScreenAspectType
{
    VGA,
    VGAPlus,
    HD,
    FullHD,
}

/// <summary>Classifies the screen by its width over its height.</summary>
public static class ScreenAspect
{
    public const float VgaPlus = 1.4f;
    public const float HdAspect = 1.7f;
    public const float FullHdAspect = 2.16f;

    /// <summary>
    /// The cast avoids whole-number division: 1920 by 1080 gives about 1.78, hence HD, and not 1.
    /// </summary>
    public static ScreenAspectType GetScreenType() => ((float)Screen.Width / Screen.Height) switch
    {
        >= FullHdAspect => ScreenAspectType.FullHD,
        >= HdAspect => ScreenAspectType.HD,
        >= VgaPlus => ScreenAspectType.VGAPlus,
        _ => ScreenAspectType.VGA,
    };
}
