using ZeltoCore.Utils.InternetConnection;
using ZeltoSoft.Storage;

namespace ZeltoCore.Utils.Downloading;

/// <summary>
/// Fetches each picture once: a file that exists counts as downloaded, so none is ever left half written.
/// </summary>
public sealed class TextureDownloader
{
    private readonly InternetChecker _internetChecker = new();

    /// <param name="imageProps">For each path to write, the address to fetch.</param>
    public async Task StartLoadPack(IReadOnlyDictionary<string, string> imageProps)
    {
        foreach (var (path, url) in imageProps)
            await LoadTexture(url, path);
    }

    /// <summary>A failure is logged and writes nothing, so that a later call tries again.</summary>
    public async Task LoadTexture(string urlToDownload, string pathToSave)
    {
        if (!await _internetChecker.CheckConnectionAsync())
        {
            Log.Info("error network");
            return;
        }

        if (File.Exists(pathToSave))
            return;

        using var request = WebRequest.Get(urlToDownload);
        await request.SendAsync();
        if (request.Error != null)
            Log.Error($"url - {urlToDownload}\n error: {request.Error}");
        else if (request.Bytes.Length == 0)
            Log.Error($"cant save data texture to {pathToSave}");
        else
            WholeFile.TryWrite(pathToSave, request.Bytes);
    }
}
