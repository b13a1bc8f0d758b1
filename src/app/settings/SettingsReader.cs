/*
 * Turns a JSON settings file into typed settings, with errors that name the file and the setting.
 * ReadFile parses the file and hands a reader to the caller's callback, which asks for each
 * setting by name. Every getter goes through Take, which removes the property from the shared
 * JObject, so ReadAll can refuse whatever remains once the callback returns. Section repeats this
 * for a nested object, under a longer prefix.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LittlePizzeria.App;

/// <summary>
/// Takes the settings out of one object of the file. Null and an empty text count as not set. What is left over is
/// refused, or a misspelt name would switch a feature off without a word.
/// </summary>
internal sealed partial class SettingsReader(string file, string prefix, JObject unread)
{
    public static T ReadFile<T>(string file, Func<SettingsReader, T> read)
    {
        try
        {
            return new SettingsReader(file, "", JObject.Parse(File.ReadAllText(file))).ReadAll(read);
        }
        catch (JsonReaderException failure)
        {
            throw new SettingsException($"{file}: not a JSON object (line {Math.Max(failure.LineNumber, 1)}).");
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            throw new SettingsException($"{file}: cannot be read: {failure.Message}");
        }
    }

    /// <summary>
    /// An empty object counts as not set, like a missing one. The nested reader checks its own
    /// leftovers, so a stray name in Links is reported as "Links.Name".
    /// </summary>
    public T? Section<T>(string name, Func<SettingsReader, T> read) where T : class =>
        Take(name, JTokenType.Object, "an object") is JObject { HasValues: true } section
            ? new SettingsReader(file, $"{prefix}{name}.", section).ReadAll(read)
            : null;

    public string? Text(string name) =>
        ((string?)Take(name, JTokenType.String, "a text"))?.Trim() is { Length: > 0 } text ? text : null;

    public bool? Flag(string name) => (bool?)Take(name, JTokenType.Boolean, "true or false");

    /// <summary>
    /// Zero, negatives and numbers above int.MaxValue are refused, not clamped. An integer too big
    /// for a long is not held as one, so it also falls to the last arm.
    /// </summary>
    public int? Count(string name) => Take(name, JTokenType.Integer, "a whole number") switch
    {
        null => null,
        JValue { Value: long count and >= 1 and <= int.MaxValue } => (int)count,
        _ => throw Fault(name, $"must be from 1 to {int.MaxValue}"),
    };

    public string? WebAddress(string name) =>
        Checked(name, "an http or https address", text => SchemeOf(text) is "http" or "https");

    public string? SecureAddress(string name) => Checked(name, "an https address", text => SchemeOf(text) is "https");

    public string? MailAddress(string name) => Checked(name, "a mail address", PlainMailAddress().IsMatch);

    /// <summary>A relative path starts from the folder of the settings file.</summary>
    public X509Certificate2? Certificate(string name, Func<byte[], X509Certificate2> load)
    {
        if (Text(name) is not { } given)
            return null;

        // An absolute path replaces the folder, as Path.Combine does.
        var path = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(file))!, given);
        try
        {
            return load(File.ReadAllBytes(path));
        }
        catch (Exception failure) when (failure is CryptographicException || IsUnreadable(failure))
        {
            // Fault ends the sentence itself, so the inner message loses its full stop.
            throw Fault(name, $"names {path}, which cannot be read: {failure.Message.TrimEnd('.')}");
        }
    }

    public SettingsException Fault(string name, string complaint) => new($"{file}: {prefix}{name} {complaint}.");

    private static bool IsUnreadable(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentException;

    private static string? SchemeOf(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) ? address.Scheme : null;

    /// <summary>Nothing in it can add a recipient or a header to a mailto address.</summary>
    [GeneratedRegex(@"^[\w.+'-]+@[\w-]+(\.[\w-]+)+$")]
    private static partial Regex PlainMailAddress();

    private T ReadAll<T>(Func<SettingsReader, T> read)
    {
        // The callback must run first, as its reads empty the object. It has to ask for every
        // known name, even one it ignores, or that name is refused here.
        var settings = read(this);
        return unread.First is JProperty stranger ? throw Fault(stranger.Name, "is not a setting") : settings;
    }

    private string? Checked(string name, string kind, Predicate<string> isValid)
    {
        var text = Text(name);
        return text == null || isValid(text) ? text : throw Fault(name, $"must be {kind}, not \"{text}\"");
    }

    private JToken? Take(string name, JTokenType type, string kind)
    {
        // The value is fetched before its removal, and removed even when null or of the wrong
        // type. Asking twice for a name therefore gives null the second time.
        var value = unread[name];
        unread.Remove(name);
        if (value is null or { Type: JTokenType.Null })
            return null;
        return value.Type == type ? value : throw Fault(name, $"must be {kind}");
    }
}
