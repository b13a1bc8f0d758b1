/*
 * Reads and writes settings in two ways: whole values go straight between caller and file, while a
 * Data table is read once, edited in memory and written back when it is saved. The keyed shortcuts
 * work on the table in DefaultPrefs, so their changes reach the disk through Save(force). Both
 * ways share Read and Write, which decide what a missing id means.
 */
using ZeltoCore.Utils.Codecs;
using ZeltoSoft.Storage;

namespace ZeltoCore.Utils;

/// <summary>Small files of settings, each one <see cref="BinMsg"/> message. An empty id names no file.</summary>
public static partial class Prefs
{
    private static readonly RunLocal<Data> DefaultPrefs = new(() => Load("defaults", temporary: false));

    public static string GetPath(string? id, bool temporary) =>
        $"{(temporary ? Host.TemporaryFolder : Host.DataFolder)}/prefs{(id is null ? "" : $"-{id}")}.txt";

    public static Data Load(string? id, bool temporary) => new(id, temporary);

    /// <summary>
    /// A missing file gives the default. The cast unboxes exactly, so a stored int read as long
    /// throws InvalidCastException.
    /// </summary>
    public static T? Load<T>(string? id, bool temporary) =>
        BinMsg.Decode(Read(id, temporary)) is { } value ? (T)value : default;

    public static void Save(string? id, object? o, bool temporary) => Write(id, BinMsg.Encode(o), temporary);

    public static void Remove(string? id, bool temporary)
    {
        if (Exists(id, temporary))
            File.Delete(GetPath(id, temporary));
    }

    // Shortcuts to the default file.

    public static bool HasKey(string key) => DefaultPrefs.Value.HasKey(key);

    public static object? Get(string key) => DefaultPrefs.Value[key];

    public static T? Get<T>(string key) => DefaultPrefs.Value.Get<T>(key);

    public static T Get<T>(string key, T defaultValue) => DefaultPrefs.Value.Get(key, defaultValue);

    public static void Set(string key, object? value) => DefaultPrefs.Value.Set(key, value);

    public static void DeleteKey(string key) => DefaultPrefs.Value.DeleteKey(key);

    public static void DeleteAll() => DefaultPrefs.Value.DeleteAll();

    public static void Save(bool force)
    {
        // Force writes even when Dirty is unset, as after changing in place a nested table got
        // from Get.
        DefaultPrefs.Value.Dirty |= force;
        DefaultPrefs.Value.Save();
    }

    private static bool Exists(string? id, bool temporary) =>
        !string.IsNullOrEmpty(id) && File.Exists(GetPath(id, temporary));

    private static byte[]? Read(string? id, bool temporary) =>
        Exists(id, temporary) ? File.ReadAllBytes(GetPath(id, temporary)) : null;

    /// <returns>False when the write failed and is worth another try.</returns>
    private static bool Write(string? id, byte[] bytes, bool temporary) =>
        string.IsNullOrEmpty(id) || WholeFile.TryWrite(GetPath(id, temporary), bytes);
}
