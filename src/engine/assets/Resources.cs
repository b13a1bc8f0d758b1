namespace LittlePizzeria.Engine;

/// <summary>What a library finds by name: values that the app has provided, and the texts in assets/data.</summary>
public static class Resources
{
    private static readonly RunLocal<Dictionary<string, object>> Provided = new(() => []);

    public static void Provide(string name, object resource) => Provided.Value[name] = resource;

    public static T? Load<T>(string name)
        where T : class => Provided.Value.GetValueOrDefault(name) as T;

    /// <returns>None when no text of that name is provided or shipped.</returns>
    public static string? LoadText(string name)
    {
        var path = Path.Combine(Assets.Folder, "data", name + ".json");
        return Load<string>(name) ?? (File.Exists(path) ? File.ReadAllText(path) : null);
    }
}
