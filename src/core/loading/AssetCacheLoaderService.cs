namespace ZeltoSoft.Core.Utils.AssetLoader;

/// <summary>Keeps loaded assets by their keys, and releases them all at once.</summary>
public sealed class AssetCacheLoaderService
{
    private readonly Dictionary<object, AssetHandle> _operationsDictionary = [];

    /// <summary>Each reference is loaded only once.</summary>
    public async Task LoadContent(AssetReference reference)
    {
        var handle = await reference.LoadAsync();
        if (_operationsDictionary.TryAdd(reference.RuntimeKey, handle))
            return;

        handle.Dispose();
        throw new ArgumentException($"'{reference.RuntimeKey}' has already been loaded.", nameof(reference));
    }

    public T GetAsset<T>(object key) => (T)_operationsDictionary[key].Result;

    public void DisposeHandles()
    {
        foreach (var handle in _operationsDictionary.Values)
            handle.Dispose();
        _operationsDictionary.Clear();
    }
}
