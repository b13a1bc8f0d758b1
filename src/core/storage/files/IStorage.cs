namespace ZeltoSoft.Storage;

/// <summary>Typed values by key. Where no key is given, the full name of the type is the key.</summary>
public interface IStorage
{
    Task SaveAsync<T>(T data, CancellationToken token);

    Task SaveAsync<T>(string key, T data, CancellationToken token);

    Task<T?> LoadAsync<T>(CancellationToken token);

    Task<T?> LoadAsync<T>(string key, CancellationToken token);

    Task<bool> IsExistsAsync<T>(CancellationToken token);

    Task<bool> IsExistsAsync(string key, CancellationToken token);
}
