namespace ZeltoCore.Scroll;

/// <summary>The tuning of a scroll. Distances are world units, or degrees on a wheel.</summary>
public sealed class BaseScrollConfiguration : Component
{
    public ScrollType ScrollType { get; init; }

    /// <summary>The share of the finger's speed that the content coasts on with.</summary>
    public float ClampSpeedValue { get; init; }

    /// <summary>The content's travel for each unit of the finger's.</summary>
    public float ClampDragValue { get; init; }

    /// <summary>Seconds of coasting for each unit of the first step.</summary>
    public float ClampInertiaDelayValue { get; init; }

    /// <summary>The longest step that coasting takes in a frame.</summary>
    public float InertiaRestriction { get; init; }

    public int CountObjectsCreatedBeforeCurrent { get; init; } = 3;

    /// <summary>Items this far from the centre, or further, are hidden.</summary>
    public float HideObjectBorderPosition { get; init; } = 10;

    /// <summary>The spacing of the items. Only a positive value is taken.</summary>
    public float DistanceObjectsValue
    {
        get;
        set => field = value > 0 ? value : field;
    } = 5;

    /// <summary>Like the other two switches, it takes effect at the next drag at the latest.</summary>
    public bool IsScrollInfinite { get; set; }

    public bool IsScrollSnapping { get; set; }
    public bool IsScrollShouldResizing { get; set; }
    public Ease AnimationCurveEase { get; init; }

    /// <summary>Seconds of snapping for each unit of distance.</summary>
    public float SnapAnimationDurationClampValue { get; init; }

    public float ObjectMinSizeValue { get; init; }
    public float ObjectMaxSizeValue { get; init; }

    /// <summary>Otherwise the scroll's owner calls <see cref="BaseScroll.Initialize"/>.</summary>
    public bool SelfInitialize { get; init; } = true;
}
