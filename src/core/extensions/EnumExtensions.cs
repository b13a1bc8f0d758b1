namespace ZeltoSoft.Core.Utils.Extensions;

public static class EnumExtensions
{
    /// <summary>Every declared value whose bits are all set, in ascending order. A zero is always among them.</summary>
    public static IEnumerable<Enum> GetFlags(this Enum value) =>
        Enum.GetValues(value.GetType()).Cast<Enum>().Where(value.HasFlag);

    public static IEnumerable<T> GetCastedFlags<T>(this Enum value)
        where T : Enum => value.GetFlags().Cast<T>();
}
