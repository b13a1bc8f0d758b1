namespace ZeltoCore.Utils.Codecs;

/// <summary>Seconds since 2001 in UTC: written whole, read as local time.</summary>
internal static class PlistDate
{
    private static readonly DateTime Epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static double ToSeconds(DateTime date) =>
        date.ToUniversalTime().Ticks / TimeSpan.TicksPerSecond - Epoch.Ticks / TimeSpan.TicksPerSecond;

    public static DateTime FromSeconds(double seconds) =>
        seconds >= (DateTime.MinValue - Epoch).TotalSeconds && seconds < (DateTime.MaxValue - Epoch).TotalSeconds
            ? Epoch.AddSeconds(seconds).ToLocalTime()
            : throw new InvalidDataException("A date lies outside the calendar.");
}
