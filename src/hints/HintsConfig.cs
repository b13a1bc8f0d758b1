using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.Config;

/// <summary>The hand and its timing, in seconds.</summary>
public sealed record HintsConfig
{
    private const float ShortestMoveTime = 0.1f;

    public required ITemplate<HintView> HintTemplate { get; init; }

    /// <summary>How long a drag or a move along a path lasts.</summary>
    public float TweenAnimationTime { get; init; } = 1;

    public float DefaultInactivityInterval { get; init; } = 3;
    public int DefaultClicksCapacity { get; init; } = 4;
    public float MinMoveTime { get; init => field = Math.Max(value, ShortestMoveTime); } = ShortestMoveTime;
}
