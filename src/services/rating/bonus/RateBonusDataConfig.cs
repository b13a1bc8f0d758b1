namespace ZeltoSoft.RizuDideRateBonus.BonusRate.Data;

/// <param name="Url">Answers with a <see cref="RateBonusProperty"/>.</param>
/// <param name="TestFilePath">A text resource of the same form, for a first launch that is offline.</param>
public sealed record RateBonusDataConfig(string? Url, string? TestFilePath = null);
