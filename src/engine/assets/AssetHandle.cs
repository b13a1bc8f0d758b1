namespace LittlePizzeria.Engine;

/// <summary>A loaded asset. The host keeps a picture ready to draw until its handle is disposed.</summary>
public sealed class AssetHandle : IDisposable
{
    private object? _asset;

    internal AssetHandle(object asset)
    {
        _asset = asset;
        if (asset is Picture picture)
            Runtime.Current.Platform.Pictures?.Retain(picture);
    }

    public object Result => _asset ?? throw new ObjectDisposedException(nameof(AssetHandle));

    public void Dispose()
    {
        if (_asset is Picture picture)
            Runtime.Current.Platform.Pictures?.Release(picture);
        _asset = null;
    }
}
