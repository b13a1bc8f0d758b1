using Newtonsoft.Json;
using ZeltoCore.Utils.Codecs;
using ZeltoSoft.Storage;

namespace ZeltoCore.Utils;

/// <summary>Keeps JSON-shaped records as <see cref="BOR"/> files in a folder below the data folder.</summary>
public sealed class CacheJsonLoader
{
    private readonly string _directoryFolderName;
    private readonly string _dataPath = Host.DataFolder;

    public CacheJsonLoader(string directoryFolderName)
    {
        _directoryFolderName = directoryFolderName;
        Directory.CreateDirectory($"{_dataPath}/files");
    }

    /// <summary>Does not call back when there is no file, and hands over the default when it holds no table.</summary>
    public void LoadLocalData<T>(string key, Action<T?> onUpdate)
    {
        var path = GetTemporaryCachePathByPlatform(key);
        if (!File.Exists(path))
            return;

        onUpdate(BOR.Decode(File.ReadAllBytes(path)) is ValueTable table
            ? JsonConvert.DeserializeObject<T>(JsonValues.ToJson(table))
            : default);
    }

    public void SaveDataInCacheFile<T>(string key, T data)
    {
        var value = JsonValues.FromJson(JsonConvert.SerializeObject(data));
        WholeFile.TryWrite(GetTemporaryCachePathByPlatform(key), BOR.Encode(value));
    }

    private string GetTemporaryCachePathByPlatform(string key)
    {
        var folder = $"{_dataPath}/{_directoryFolderName}";
        Directory.CreateDirectory(folder);
        return $"{folder}/{key}_data.bor";
    }
}
