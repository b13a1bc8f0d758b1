using Library = ZeltoCore.Utils.Extensions.DateTimeExtension;

namespace Pizza.Runtime.Core;

/// <summary>The name under which the services know <see cref="Library"/>.</summary>
public static class DateTimeExtension
{
    public static long UnixTime(this DateTime date) => Library.UnixTime(date);

    public static DateTime ToDateTime(this long seconds) => Library.ToDateTime(seconds);
}
