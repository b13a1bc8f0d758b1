namespace ZeltoCore.Utils.LocalLoad;

public static class LoadTextureFromCache
{
    /// <returns>None for an empty path.</returns>
    /// <exception cref="HttpRequestException">The file is missing, unreadable or no picture.</exception>
    public static async Task<Picture?> GetTextureByPath(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("empty load path");
            return null;
        }

        try
        {
            return await BitmapPicture.LoadAsync(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new HttpRequestException($"Cannot load {path}: {failure.Message}", failure);
        }
    }
}
