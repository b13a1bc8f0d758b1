namespace LittlePizzeria.Sounds;

/// <summary>One file of the game's sounds, and how it is made.</summary>
internal sealed record Clip(Family Family, string Title, Func<Recording> Make, bool Loops = false)
{
    public string Name => $"{Family.Folder}/{Title}";

    public string File => Path.GetFullPath($"{Name}.ogg", Folders.Sounds);

    /// <summary>The length in seconds that the game's timing relies on.</summary>
    public (double Least, double Most) Seconds { get; init; } = (0.03, 3);
}
