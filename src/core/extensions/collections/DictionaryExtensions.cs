namespace ZeltoSoft.Core.Utils.Extensions;

public static class DictionaryExtensions
{
    /// <summary>A copy that enumerates in a random order.</summary>
    public static Dictionary<TKey, TValue> Shuffle<TKey, TValue>(this Dictionary<TKey, TValue> dictionary)
        where TKey : notnull => EnumerableExtensions.Shuffle(dictionary).ToDictionary(dictionary.Comparer);
}
