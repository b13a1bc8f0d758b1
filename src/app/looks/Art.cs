namespace LittlePizzeria.App;

/// <summary>
/// Finds a picture by the names in docs/art.md: in a dish's folder, then its game's, then the common one.
/// </summary>
public sealed class Art
{
    private readonly string[] _folders;

    internal Art(GameLook look, DishLook? dish)
    {
        var game = look.Type.ToString().ToLowerInvariant();
        _folders = dish == null ? [game, "common"] : [$"{game}/{dish.Folder}", game, "common"];
    }

    public Picture this[string name] => Assets.Picture(Locate(name) ?? throw Missing(name));

    public static Picture Ui(string name) => Assets.Picture($"ui/{name}");

    public static Picture Fx(string name) => Assets.Picture($"fx/{name}");

    /// <summary>"name-1", "name-2" and so on, for as long as there are any.</summary>
    public Picture[] Series(string name) =>
    [
        this[$"{name}-1"],
        .. Enumerable.Range(2, 98).Select(i => Locate($"{name}-{i}"))
            .TakeWhile(found => found != null).Select(Assets.Picture!),
    ];

    public Vector2[] Outline(string name) => Assets.Outline(Locate(name) ?? throw Missing(name));

    /// <inheritdoc cref="Assets.Backdrop"/>
    public Picture Backdrop(string name) => Assets.Backdrop(Locate(name) ?? throw Missing(name));

    private string? Locate(string name) =>
        _folders.Select(folder => $"{folder}/{name.ToLowerInvariant()}").FirstOrDefault(Assets.HasPicture);

    private FileNotFoundException Missing(string name) =>
        new($"There is no picture '{name}' in {string.Join(" or ", _folders)}.");
}
