namespace ZeltoCore.Utils.Extensions;

public static class ExtensionMethods
{
    public static T GetRandomElement<T>(this T[] array) => array[Rng.Range(0, array.Length)];

    /// <summary>In place, with a generator of its own.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        Rng.NewGenerator().Shuffle(array);
        return array;
    }
}
