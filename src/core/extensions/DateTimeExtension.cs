namespace ZeltoCore.Utils.Extensions;

public static class DateTimeExtension
{
    /// <summary>Whole seconds since 1970, rounded towards it. The date counts as UTC whatever its kind.</summary>
    public static long UnixTime(this DateTime date) => (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ToDateTime(this long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;
}
