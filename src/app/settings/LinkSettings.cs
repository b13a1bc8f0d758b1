/*
 * Holds three optional web links, read through a SettingsReader that gives null for an unset one
 * and throws for a non-web address.
 */
namespace LittlePizzeria.App;

public sealed record LinkSettings
{
    public string? Privacy { get; init; }
    public string? Terms { get; init; }
    public string? Store { get; init; }

    internal static LinkSettings Read(SettingsReader reader) => new()
    {
        Privacy = reader.WebAddress(nameof(Privacy)),
        Terms = reader.WebAddress(nameof(Terms)),
        Store = reader.WebAddress(nameof(Store)),
    };
}
