using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LittlePizzeria.Engine;

/// <summary>
/// The file behind <see cref="Preferences"/>: one JSON object of texts. A flush changes only what this run has changed,
/// so that a second copy of the game on the same folder undoes nothing. It is read before the first screen, so it is
/// read and written by hand: a serialiser takes some 40 ms to start.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private static readonly JsonReaderOptions Reading =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private static readonly JsonWriterOptions Writing =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly HashSet<string> _unsaved = [];

    private Dictionary<string, string> Entries => field ??= Read() ?? [];

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public string? Get(string key) => Entries.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) != value)
            _unsaved.Add(key);
        Entries[key] = value;
    }

    public void Remove(string key)
    {
        if (Entries.Remove(key))
            _unsaved.Add(key);
    }

    public void Flush()
    {
        if (_unsaved.Count == 0)
            return;

        try
        {
            AtomicFile.Update(_path, Merge);
            _unsaved.Clear();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{_path} cannot be written: {failure.Message}");
        }
    }

    private byte[] Merge()
    {
        var stored = Read() ?? new(Entries);
        foreach (var key in _unsaved)
        {
            if (Get(key) is { } value)
                stored[key] = value;
            else
                stored.Remove(key);
        }

        return Write(stored);
    }

    private static byte[] Write(Dictionary<string, string> entries)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, Writing))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in entries)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        return bytes.ToArray();
    }

    private Dictionary<string, string>? Read()
    {
        if (!File.Exists(_path))
            return null;

        try
        {
            return Parse(File.ReadAllBytes(_path));
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            AtomicFile.SetAside(_path, failure);
            return null;
        }
    }

    /// <summary>A number or a truth stands for its text, as a null does for nothing.</summary>
    /// <exception cref="JsonException">It is not one object of such values.</exception>
    private static Dictionary<string, string> Parse(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json.StartsWith(ByteOrderMark) ? json[ByteOrderMark.Length..] : json, Reading);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("It is not an object.");

        var entries = new Dictionary<string, string>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            switch (reader.TokenType)
            {
                case JsonTokenType.String:
                    entries[key] = reader.GetString()!;
                    break;
                case JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False:
                    entries[key] = Encoding.UTF8.GetString(reader.ValueSpan);
                    break;
                case JsonTokenType.Null:
                    entries.Remove(key);
                    break;
                default:
                    throw new JsonException($"{key} is not a text.");
            }
        }

        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            throw new JsonException("It does not end where its object does.");
        return entries;
    }
}
