namespace ZeltoSoft.Storage;

/// <summary>Typed values in the preference store, each as JSON under the prefix, a point and its key.</summary>
public class PrefsStorage(string prefsPrefix)
{
    /// <summary>Early in a launch: the first value read is then the quicker.</summary>
    public static void Prepare() => StoredJson.StartAside();

    /// <summary>Stores the value, or removes the key for null, and flushes the store.</summary>
    public void Save<T>(string key, T data)
    {
        try
        {
            if (data is null)
                Preferences.Remove(CreateKeyWithPrefix(key));
            else
                Preferences.SetString(CreateKeyWithPrefix(key), StoredJson.Write(data));
            Preferences.Flush();
        }
        catch (Exception failure)
        {
            Console.WriteLine($"Storage exception: {failure}");
            throw;
        }
    }

    /// <summary>A missing key gives null, and fails for a type that cannot be null.</summary>
    public T? Load<T>(string key) => StoredJson.Read<T>(TextOf(key));

    /// <summary>Gives the fallback for a missing value, and with a warning for one that cannot be decoded.</summary>
    public T LoadOr<T>(string key, T fallback)
    {
        if (!IsExists(key))
            return fallback;

        try
        {
            return Load<T>(key) ?? fallback;
        }
        catch (Exception failure)
        {
            // The failure's message would quote the stored text, which may be an account token.
            Log.Warning($"[PrefsStorage] Ignoring the unreadable {CreateKeyWithPrefix(key)}: {failure.GetType().Name}");
            return fallback;
        }
    }

    public bool IsExists(string key) => !string.IsNullOrWhiteSpace(TextOf(key));

    private string TextOf(string key) => Preferences.GetString(CreateKeyWithPrefix(key));

    private string CreateKeyWithPrefix(string key) => $"{prefsPrefix}.{key}";
}
