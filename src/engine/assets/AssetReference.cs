namespace LittlePizzeria.Engine;

/// <summary>Names an asset without loading it.</summary>
/// <param name="load">Runs on a worker thread.</param>
public sealed class AssetReference(object runtimeKey, Func<object> load)
{
    public object RuntimeKey => runtimeKey;

    public static AssetReference Picture(string name) => new(name, () => Assets.Picture(name));

    /// <summary>The first variant of a sound.</summary>
    public static AssetReference Sound(string name) => new(name, () =>
        Assets.Sounds(name).FirstOrDefault() ?? throw new FileNotFoundException($"There is no sound '{name}'."));

    public async Task<AssetHandle> LoadAsync() => new(await Task.Run(load));
}
