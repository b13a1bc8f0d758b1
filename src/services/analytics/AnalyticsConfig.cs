using Pizza.Runtime.ABTest;

namespace Pizza.Runtime.Analytics;

public sealed class AnalyticsConfig
{
    /// <summary>Where batches are posted. Without it nothing is recorded.</summary>
    public string? Address { get; init; }

    public string? Token { get; init; }

    /// <summary>The token of a second project, which the publisher's games share.</summary>
    public string? CommonRizuDideToken { get; init; }

    public int MaxSyncEvents { get; init; } = 100;

    /// <summary>Seconds before each upload.</summary>
    public int Delay { get; init; } = 10;

    public bool IsSandbox { get; init; } = true;
    public bool DuplicateEventsToCommonRizuDide { get; init; }
    public IReadOnlyList<ABTestConfig> AbTestConfigs { get; init; } = [];
}
