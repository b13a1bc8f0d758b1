namespace ZeltoSoft.Core.Utils;

// The numbers of both enumerations are stored, and must stay.
public enum TargetRegion
{
    Eurozone = 0,
    USA = 1,
    Other = 2,
}

public enum MeasurementSystem
{
    Any = 0,
    Metric = 1,
    Imperial = 2,
}

public sealed record RegionData(TargetRegion Region, string CurrencySymbol, MeasurementSystem MeasurementSystem);
