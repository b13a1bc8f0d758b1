namespace ZeltoCore.Utils.DeviceData;

/// <summary>Who and where this device is. <see cref="Load"/> fills it before the first scene.</summary>
public static class DeviceProperties
{
    private const string FileId = "user-prefs";
    private const string DeviceIdKey = "device-id";

    private static readonly RunLocal<(string? DeviceId, string? Country, string AndroidId)> Facts =
        new(() => (null, null, ""));

    /// <summary>Made at the first launch, and kept.</summary>
    public static string? DeviceId => Facts.Value.DeviceId;

    public static string? DeviceCountry => Facts.Value.Country;

    // No advertising or hardware identifier is ever read: these are empty, or new at every launch.
    public static string IDFA => "";
    public static string IDFV => "";
    public static string AndroidId => Facts.Value.AndroidId;

    private static string FilePath => Prefs.GetPath(FileId, temporary: false);

    public static void Load() => Facts.Value = (LoadDeviceId(), new CountryName().GetCountryName(), NewId());

    private static string LoadDeviceId()
    {
        var userPrefs = Open();
        if (userPrefs?[DeviceIdKey] is string stored)
            return stored;

        if (userPrefs != null && File.Exists(FilePath))
            Log.Warning($"{FilePath} holds no device id");
        if (userPrefs is null || userPrefs.HasKey(DeviceIdKey))
            return NewId();

        var id = NewId();
        userPrefs.Set(DeviceIdKey, id);
        userPrefs.Save();
        return id;
    }

    /// <returns>None when the file can be neither read nor moved out of the way.</returns>
    private static Prefs.Data? Open()
    {
        try
        {
            return Prefs.Load(FileId, temporary: false);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            AtomicFile.SetAside(FilePath, failure);
            return File.Exists(FilePath) ? null : Prefs.Load(FileId, temporary: false);
        }
    }

    private static string NewId()
    {
        var id = Guid.NewGuid().ToString();
        Log.Info($"[DeviceProperties] New id: {id}");
        return id;
    }
}
