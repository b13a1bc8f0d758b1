namespace LittlePizzeria.Engine;

public static class AtomicFile
{
    /// <summary>Replaces a file so that, whatever happens, it holds all of the old or all of the new.</summary>
    /// <param name="isPrivate">No other user can read it. On Windows the user's own folders see to that.</param>
    public static void Write(string path, byte[] content, bool isPrivate = false) =>
        Update(path, () => content, isPrivate);

    /// <summary>As <see cref="Write"/>, and no other copy of the game writes between composing and replacing.</summary>
    public static void Update(string path, Func<byte[]> compose, bool isPrivate = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var turn = FileLock.Take(path);
        var content = compose();
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (isPrivate && !OperatingSystem.IsWindows())
        {
            // Only a new file takes the mode.
            File.Delete(draft);
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var stream = new FileStream(draft, options))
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
