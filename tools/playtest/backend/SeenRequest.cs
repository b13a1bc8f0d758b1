namespace LittlePizzeria.Playtest.Backend;

public sealed record SeenRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string? Cookie => Headers.GetValueOrDefault("Cookie");

    public override string ToString() => $"{Method} {Path}";
}
