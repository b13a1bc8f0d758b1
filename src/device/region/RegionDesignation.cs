using ZeltoCore.Utils.DeviceData;
using ZeltoSoft.Storage;

namespace ZeltoSoft.Core.Utils;

/// <summary>Decides once which currency and units to show. A device that moves keeps its first region.</summary>
public sealed class RegionDesignation(PrefsStorage storage)
{
    public const string StorageKey = "selected-region";

    private const string Usa = "United States";

    private static readonly string[] EuroZone =
    [
        "Austria", "Belgium", "Croatia", "Cyprus", "Estonia", "Finland", "France", "Germany", "Greece", "Ireland",
        "Italy", "Latvia", "Lithuania", "Luxembourg", "Malta", "Netherlands", "Portugal", "Slovakia", "Slovenia",
        "Spain",
    ];

    /// <summary>None before <see cref="Initialize"/>.</summary>
    public RegionData? RegionData { get; private set; }

    public void Initialize() =>
        Keep(storage.LoadOr(StorageKey, GetDataByRegion(RegionOf(DeviceProperties.DeviceCountry))));

    public void SetMetric(bool isMetricSystem)
    {
        var current = RegionData ?? throw new InvalidOperationException("The region has not been initialized.");
        var units = isMetricSystem ? MeasurementSystem.Metric : MeasurementSystem.Imperial;
        Keep(current with { MeasurementSystem = units });
    }

    private static TargetRegion RegionOf(string? country) =>
        country == Usa ? TargetRegion.USA : EuroZone.Contains(country) ? TargetRegion.Eurozone : TargetRegion.Other;

    private static RegionData GetDataByRegion(TargetRegion region) => new(
        region,
        region == TargetRegion.Eurozone ? "€" : "$",
        region == TargetRegion.USA ? MeasurementSystem.Imperial : MeasurementSystem.Metric);

    private void Keep(RegionData data) => storage.Save(StorageKey, RegionData = data);
}
