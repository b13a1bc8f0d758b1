namespace LittlePizzeria.Engine;

public static class AtomicFile
{
    /// <summary>Replaces a file so that, whatever happens meanwhile, it holds all of the old or all of the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a damaged file, so that it neither fails every launch nor is lost.</summary>
    public static void SetAside(string path, Exception why)
    {
        Log.Warning($"{path} cannot be read and is set aside: {why.Message}");
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be moved: {failure.Message}");
        }
    }
}
