namespace ZeltoCore.Utils.Extensions;

public static class ListExtensions
{
    /// <summary>
    /// Joins the items that pass the checker. No separator comes before the first text that is not empty.
    /// </summary>
    public static string GetSingleStringFromList(
        this IEnumerable<string> items, string separator, Func<string, bool>? checker = null) =>
        string.Join(separator, items.Where(checker ?? (_ => true)).SkipWhile(string.IsNullOrEmpty));

    /// <summary>In place, with a generator of its own.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var generator = Rng.NewGenerator();
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = generator.Next(last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }

    /// <returns>-1 when no item matches.</returns>
    public static int FindIndex<T>(this IEnumerable<T> items, Func<T, bool> predicate)
    {
        foreach (var (index, item) in items.Index())
        {
            if (predicate(item))
                return index;
        }

        return -1;
    }
}
