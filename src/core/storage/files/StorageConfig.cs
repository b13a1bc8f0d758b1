namespace ZeltoSoft.Storage;

public sealed class StorageConfig
{
    public string? PersistentDataPath { get; set; }

    /// <summary>The start of every file's name, or a subfolder if it ends in a directory separator.</summary>
    public string? Prefix { get; set; }
}
