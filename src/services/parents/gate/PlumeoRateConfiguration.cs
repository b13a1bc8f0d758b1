/*
 * Carries the store address that RateParentGateScreen.GoToStore opens, beside session and count
 * settings whose defaults hold unless an initializer replaces them.
 */
namespace Game;

/// <summary>The settings of a <see cref="RateParentGateScreen"/>, which itself reads only the address.</summary>
public sealed record PlumeoRateConfiguration
{
    public required string StoreURL { get; init; }
    public int ForStarMinSession { get; init; } = 2;
    /// <summary>
    /// Record equality compares this list by reference, so two configurations built separately
    /// differ even with equal numbers.
    /// </summary>
    public IReadOnlyList<int> ForPopupMinSession { get; init; } = [2, 8, 16];
    public int MaxNativeRateShowCount { get; init; } = 3;
    public int MinGameEnterForSession { get; init; } = 1;
    public int ForPopupMinGameEnterAmount { get; init; } = 2;
    public int ForStarMinGameEnterAmount { get; init; } = 1;
    public int InSettingNativeRateShowSession { get; init; } = 3;
}
