using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace ZeltoCore.Utils;

/// <summary>JSON for the outside world: a member that does not fit is skipped, and garbage yields nothing.</summary>
public static class LenientJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Include,
        Error = (_, failure) => failure.ErrorContext.Handled = true,
    };

    public static T? Read<T>(string text) =>
        IsWellFormed(text) && JsonConvert.DeserializeObject(text, typeof(T), Settings) is T value ? value : default;

    public static JToken ToToken(object? value) =>
        value == null ? JValue.CreateNull() : JToken.FromObject(value, JsonSerializer.Create(Settings));

    // Left to itself the forgiving decoder would pass off the start of a text that was cut short as the whole.
    private static bool IsWellFormed(string text)
    {
        try
        {
            JToken.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
