namespace ZeltoSoft.Core.Utils.ScreenRatio;

public enum RatioType
{
    VGA,
    HD,
    HD_PLUS,
    HD_PLUS_PLUS,
}

/// <summary>Classifies the screen by its width over its height, more finely among the wide ones.</summary>
public sealed class ScreenRatio
{
    public const float HDRatio = 1.7f;
    public const float HDPlusRatio = 2.1f;
    public const float HDPlusPlusRatio = 2.3f;

    public ScreenRatio() => SetRatioType();

    public RatioType Type { get; set; }

    public void SetRatioType() => Type = ((float)Screen.Width / Screen.Height) switch
    {
        >= HDPlusPlusRatio => RatioType.HD_PLUS_PLUS,
        >= HDPlusRatio => RatioType.HD_PLUS,
        >= HDRatio => RatioType.HD,
        _ => RatioType.VGA,
    };
}
