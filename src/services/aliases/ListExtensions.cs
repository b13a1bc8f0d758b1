using Library = ZeltoCore.Utils.Extensions.ListExtensions;

namespace Pizza.Runtime.Extensions;

/// <summary>The name under which the services know <see cref="Library"/>.</summary>
public static class ListExtensions
{
    public static string GetSingleStringFromList(
        this IEnumerable<string> items, string separator, Func<string, bool>? checker = null) =>
        Library.GetSingleStringFromList(items, separator, checker);
}
