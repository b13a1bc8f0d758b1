/*
 * Holds the thresholds for the star and the prompts, with defaults that an initializer can
 * replace, and picks the store's address by platform.
 */
namespace ZeltoSoft.RizuDideRateBonus.Rate.Data;

public sealed record RateConfiguration : IRateConfiguration
{
    public string? RateUrlIOS { get; init; }
    public string? RateUrlAndroid { get; init; }
    public int ForStarMinSession { get; init; } = 2;
    public int ForStarMinGameEnterAmount { get; init; } = 1;
    /// <summary>
    /// RateUs reads indexes 0, 1 and 2, so a list shorter than three would throw there.
    /// </summary>
    public IReadOnlyList<int> ForPopupMinSession { get; init; } = [2, 8, 16];
    public int MaxNativeRateShowCount { get; init; } = 4;
    public int MinGameEnterForSession { get; init; } = 1;
    public int ForPopupMinGameEnterAmount { get; init; } = 2;

    public string? StoreUrl => Host.Device.Info.System == SystemKind.Android ? RateUrlAndroid : RateUrlIOS;
}
