using System.Globalization;

namespace LittlePizzeria.Engine;

/// <summary>
/// Small values kept between runs. They are written on a flush, on a pause and at the end of the run.
/// </summary>
public static class Preferences
{
    private static PreferenceFile File => Runtime.Current.Preferences;

    public static bool Has(string key) => File.Get(key) != null;

    public static string GetString(string key, string fallback = "") => File.Get(key) ?? fallback;

    public static void SetString(string key, string value) => File.Set(key, value);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(File.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => File.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => File.Remove(key);

    /// <summary>A disk that refuses is logged, not raised: the values stay in memory for the next flush.</summary>
    public static void Flush() => File.Flush();
}
