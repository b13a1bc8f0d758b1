/*
 * Builds lists, tables, bytes and dates for the codec tests from short literals, and compares
 * values through text. AssertSame passes both sides to Describe, which calls itself for nested
 * items, so a failure shows two readable lines.
 */
using System.Collections;
using System.Globalization;
using ZeltoCore.Utils.Codecs;

namespace LittlePizzeria.Tests.Storage;

/// <summary>Short ways to write and compare the codecs' values.</summary>
internal static class Values
{
    public static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static ValueList List(params IEnumerable<object?> items) => [.. items];

    public static ValueTable Table(params IEnumerable<(object Key, object? Value)> entries)
    {
        var table = new ValueTable();
        foreach (var (key, value) in entries)
            table[key] = value;
        return table;
    }

    public static ValueList DistinctTexts(int count) => [.. Enumerable.Range(0, count).Select(i => $"t{i}")];

    /// <summary>
    /// The Z marks the text as UTC and Parse turns it into the machine's own time, so the clock
    /// reading depends on the time zone.
    /// </summary>
    public static DateTime Local(string utc) => DateTime.Parse($"{utc}Z", CultureInfo.InvariantCulture);

    public static void AssertBytes(string expected, ReadOnlySpan<byte> actual) =>
        Assert.Equal(expected.Replace(" ", ""), Convert.ToHexString(actual));

    /// <summary>Equal in kind as well as in content, all the way down.</summary>
    public static void AssertSame(object? expected, object? actual) =>
        Assert.Equal(Describe(expected), Describe(actual));

    /// <summary>
    /// Strings and tables must come before IEnumerable, which they satisfy too. An array of the
    /// ints 1 and 2 becomes Int32[](2)[Int32 1, Int32 2].
    /// </summary>
    public static string Describe(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        DateTime date => date.ToString("O"),
        ValueTable table => $"{{{Join(table.Select(entry => $"{Describe(entry.Key)}: {Describe(entry.Value)}"))}}}",
        IEnumerable items => $"{value.GetType().Name}{Shape(value)}[{Join(items.Cast<object?>().Select(Describe))}]",
        _ => $"{value.GetType().Name} {value}",
    };

    /// <summary>
    /// Enumerating an array flattens it, so without the lengths a 2x3 and a 3x2 array of equal
    /// items would read alike.
    /// </summary>
    private static string Shape(object value) =>
        value is Array array ? $"({Join(Enumerable.Range(0, array.Rank).Select(array.GetLength))})" : "";

    private static string Join<T>(IEnumerable<T> parts) => string.Join(", ", parts);
}
