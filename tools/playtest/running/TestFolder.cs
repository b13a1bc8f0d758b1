/*
 * Creates a uniquely named temporary folder, and deletes it with its contents on Dispose.
 */
namespace LittlePizzeria.Playtest;

public sealed class TestFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pizzeria-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
