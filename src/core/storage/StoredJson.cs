using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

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

    /// <summary>
    /// Has another core take what the serialiser costs the first time, some 40 ms, while the game opens: the services
    /// read their values before the first frame.
    /// </summary>
    public static void StartAside() =>
        Task.Run(static () => Read<Sample>(Write(new Sample("started", new() { ["at"] = 0 }))));

    private sealed record Sample([property: JsonProperty("name")] string Name, JObject Values);
}
