/*
 * Shuffles, draws from and replaces items in a list, changing the caller's list itself. Items are
 * matched by default equality.
 */
namespace ZeltoSoft.Core.Utils.Extensions;

public static class ListExtensions
{
    /// <summary>In place, drawing on the run's random source.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            // The range starts at i, so an item may stay in place and settled positions are not
            // touched again. Three items draw from 0 to 2, then 1 to 2, then 2.
            var other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>
    /// Throws on an empty list, because the draw takes the first of a shuffled sequence.
    /// </summary>
    public static T GetRandomElementWithDeletion<T>(this IList<T> list)
    {
        var item = list.GetRandomElement();
        // Removes the first equal item: drawing the last A of A, B, A leaves B, A.
        list.Remove(item);
        return item;
    }

    /// <returns>The index of the first equal item, which alone is replaced; -1 when there is none.</returns>
    public static int Replace<T>(this IList<T> source, T oldValue, T newValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        var index = source.IndexOf(oldValue);
        if (index >= 0)
            source[index] = newValue;
        return index;
    }

    public static void ReplaceAll<T>(this IList<T> source, T oldValue, T newValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        var comparer = EqualityComparer<T>.Default;
        if (comparer.Equals(oldValue, newValue))
            return;

        for (var i = 0; i < source.Count; i++)
        {
            if (comparer.Equals(source[i], oldValue))
                source[i] = newValue;
        }
    }
}
