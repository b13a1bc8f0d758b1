namespace ZeltoCore.Utils.Codecs;

/// <summary>
/// The four-byte date of <see cref="BinMsg"/> and <see cref="BOR"/>: stored as UTC, read as local time.
/// </summary>
internal static class SecondsSince1980
{
    private static readonly DateTime Epoch = new(1980, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static uint From(DateTime date)
    {
        var ticks = (date.ToUniversalTime() - Epoch).Ticks;
        var seconds = ticks / TimeSpan.TicksPerSecond;
        return ticks >= 0 && seconds <= uint.MaxValue
            ? (uint)seconds
            : throw new NotSupportedException($"The date {date:O} lies outside 1980-01-01 to 2116-02-07.");
    }

    public static DateTime ToDate(uint seconds) => Epoch.AddSeconds(seconds).ToLocalTime();
}
