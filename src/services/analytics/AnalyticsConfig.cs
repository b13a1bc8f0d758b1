using Pizza.Runtime.ABTest;

namespace Pizza.Runtime.Analytics;

public sealed class AnalyticsConfig
{
    /// <summary>Where batches are posted. Without it nothing is recorded.</summary>
    public string? Address { get; init; }

    public string? Token { get; init; }

    /// <summary>The token of a second project, which the publisher's games share.</summary>
    public string? CommonRizuDideToken { get; init; }

    public required int MaxSyncEvents { get; init; }

    /// <summary>Seconds before each upload.</summary>
    public required int Delay { get; init; }

    public required bool IsSandbox { get; init; }
    public bool DuplicateEventsToCommonRizuDide { get; init; }
    public IReadOnlyList<ABTestConfig> AbTestConfigs { get; init; } = [];
}
