namespace ZeltoSoft.Core.Utils.Extensions;

public static class EnumerableExtensions
{
    /// <summary>Lazy: each enumeration gives a new order, from a generator of its own.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> items)
    {
        var generator = Rng.NewGenerator();
        foreach (var item in items.OrderBy(_ => generator.Next()))
            yield return item;
    }

    public static T GetRandomElement<T>(this IEnumerable<T> items) => Shuffle(items).First();

    public static IEnumerable<T> GetRandomElements<T>(this IEnumerable<T> items, int count) =>
        Shuffle(items).Take(count);
}
