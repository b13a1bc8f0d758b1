/*
 * Compares by default equality; an empty list of options gives false.
 */
namespace ZeltoSoft.Core.Utils.Extensions;

public static class CommonExtensions
{
    public static bool IsOneOf<T>(this T item, params T[] options) => Array.IndexOf(options, item) >= 0;
}
