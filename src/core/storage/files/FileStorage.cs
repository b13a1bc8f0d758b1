using System.Text;
using ZeltoCore.Utils.Threading;

namespace ZeltoSoft.Storage;

/// <summary>
/// One JSON file for each key, loaded and saved in order on worker threads. Nothing here can be cancelled, and nothing
/// fails towards the caller: a failure is logged, and a failed load gives the default.
/// </summary>
public sealed class FileStorage(StorageConfig config) : IStorage
{
    private readonly string _prefix = Path.Combine(config.PersistentDataPath!, config.Prefix!);
    private readonly TaskQueue _taskQueue = new();

    public Task SaveAsync<T>(T data, CancellationToken token) => SaveAsync(KeyOf<T>(), data, token);

    /// <summary>Null deletes the key's file. The folder is not made here: a save into a missing one fails.</summary>
    public Task SaveAsync<T>(string key, T data, CancellationToken token) => RunQueuedAsync(() =>
    {
        var path = GetFullPath(key);
        if (data is not null)
            Write(path, Encoding.UTF8.GetBytes(StoredJson.Write(data)));
        else if (File.Exists(path))
            File.Delete(path);
        return true;
    });

    public Task<T?> LoadAsync<T>(CancellationToken token) => LoadAsync<T>(KeyOf<T>(), token);

    public Task<T?> LoadAsync<T>(string key, CancellationToken token) =>
        RunQueuedAsync(() => StoredJson.Read<T>(File.ReadAllText(GetFullPath(key))));

    public Task<bool> IsExistsAsync<T>(CancellationToken token) => IsExistsAsync(KeyOf<T>(), token);

    /// <summary>Answers at once, without waiting for queued saves.</summary>
    public Task<bool> IsExistsAsync(string key, CancellationToken token) =>
        Task.FromResult(File.Exists(GetFullPath(key)));

    private static string KeyOf<T>() => typeof(T).FullName!;

    private static void Write(string path, byte[] content)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
            throw new DirectoryNotFoundException($"{path} cannot be written: its folder {folder} does not exist.");
        AtomicFile.Write(path, content);
    }

    private string GetFullPath(string key) => _prefix + key;

    private async Task<T?> RunQueuedAsync<T>(Func<T> work)
    {
        try
        {
            return await _taskQueue.Enqueue(work);
        }
        catch (Exception failure)
        {
            // Logged here and not in the work, because the log belongs to the caller's thread.
            Log.Exception(failure);
            return default;
        }
    }
}
