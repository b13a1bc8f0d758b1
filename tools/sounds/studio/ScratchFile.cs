namespace LittlePizzeria.Sounds;

/// <summary>A temporary file, for the tools that cannot use a pipe.</summary>
internal sealed class ScratchFile(string extension) : IDisposable
{
    public string Name { get; } = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.{extension}");

    public void Dispose() => File.Delete(Name);
}
