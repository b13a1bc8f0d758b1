using Newtonsoft.Json;

namespace ZeltoSoft.RizuDideRateBonus.BonusRate.Data;

/// <summary>The switch of the gift's campaign.</summary>
public sealed class RateBonusProperty
{
    [JsonProperty("isActive")]
    public bool IsActive { get; init; }
}
