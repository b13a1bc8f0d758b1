using System.Globalization;
using ZeltoCore.Utils.Codecs;

namespace ZeltoCore.Utils.Extensions;

/// <summary>Typed reads of a decoded table, in which a number may have come back as an integer or a float.</summary>
public static class HashtableExtensions
{
    /// <exception cref="InvalidCastException">The key holds a value of another kind.</exception>
    public static T? Get<T>(this ValueTable data, object key) =>
        data.GetValueOrDefault(key) is { } value ? (T)value : default;

    public static T Get<T>(this ValueTable data, object key, T defaultValue) =>
        data.GetValueOrDefault(key) is T value ? value : defaultValue;

    public static float GetFloat(this ValueTable data, object key, float defaultValue) =>
        data.GetValueOrDefault(key) switch
        {
            int value => value,
            float value => value,
            double value => (float)value,
            _ => defaultValue,
        };

    /// <summary>Floats are truncated, and held to the integer's range.</summary>
    public static int GetInt(this ValueTable data, object key, int defaultValue) =>
        data.GetValueOrDefault(key) switch
        {
            null => defaultValue,
            float value => (int)value,
            double value => (int)value,
            var value => (int)value,
        };

    /// <inheritdoc cref="GetInt"/>
    public static long GetLong(this ValueTable data, object key, long defaultValue) =>
        data.GetValueOrDefault(key) switch
        {
            null => defaultValue,
            float value => (long)value,
            double value => (long)value,
            int value => value,
            var value => (long)value,
        };

    public static Color8 GetColor8(this ValueTable data, object key, Color8 defaultColor, float opacity) =>
        data.Get(key, defaultColor) with { A = Color8.Channel(opacity) };

    public static ValueTable AddValue(this ValueTable data, object key, object? value)
    {
        data.Add(key, value);
        return data;
    }

    /// <param name="keys">Key, value, key, value, and so on; a last key without a value is ignored.</param>
    public static ValueTable AddValues(this ValueTable data, params IReadOnlyList<object?> keys)
    {
        for (var i = 0; i + 1 < keys.Count; i += 2)
            data.Add(keys[i]!, keys[i + 1]);
        return data;
    }

    public static Dictionary<string, object?> ToDictionary(this ValueTable data) =>
        data.ToDictionary(entry => Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!, entry => entry.Value);
}
