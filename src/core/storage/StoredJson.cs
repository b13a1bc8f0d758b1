using Newtonsoft.Json;

namespace ZeltoSoft.Storage;

/// <summary>
/// The JSON text of the storages: one line, with "$type" only where a declared type does not tell it.
/// </summary>
internal static class StoredJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new StoredTypeBinder(),
    };

    public static string Write(object data) => JsonConvert.SerializeObject(data, Settings);

    public static T? Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);
}
