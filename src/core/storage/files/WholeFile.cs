namespace ZeltoSoft.Storage;

public static class WholeFile
{
    /// <summary>Replaces the file, or logs why not and leaves it as it was: no failure reaches the caller.</summary>
    public static bool TryWrite(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"[Storage] Could not write {path}: {failure.Message}");
            return false;
        }
    }
}
