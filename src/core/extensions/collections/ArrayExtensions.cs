namespace ZeltoSoft.Core.Utils.Extensions;

public static class ArrayExtensions
{
    /// <summary>In place, drawing on the run's random source.</summary>
    public static void Shuffle<T>(this T[] array) => ListExtensions.Shuffle(array);
}
