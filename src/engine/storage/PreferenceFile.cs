/*
 * Keeps texts in memory and merges the changed ones into preferences.json on request. The first
 * access reads the file, after which Set and Remove change only memory and note the key in
 * _unsaved. Flush passes Merge to AtomicFile.Update, and Merge reads the file again and lays just
 * the noted keys over it.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace LittlePizzeria.Engine;

/// <summary>
/// The file behind <see cref="Preferences"/>: one JSON object of texts. A flush changes only what this run has changed,
/// so that a second copy of the game on the same folder undoes nothing. It is read before the first screen, token by
/// token: the serialiser takes some 40 ms to start.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly HashSet<string> _unsaved = [];

    /// <summary>
    /// Read on first use and then kept. A missing or unreadable file gives an empty dictionary,
    /// which is not read again.
    /// </summary>
    private Dictionary<string, string> Entries => field ??= Read() ?? [];

    public string? Get(string key) => Entries.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        // The comparison must come before the assignment. A value set again unchanged is not
        // noted, so a flush leaves whatever another copy has stored under that key.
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
            // Reached only when the update did not throw, so after a failure the keys stay noted
            // for the next flush.
            _unsaved.Clear();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{_path} cannot be written: {failure.Message}");
        }
    }

    private byte[] Merge()
    {
        // With a=1 and an unsaved b=2 in memory, and a=5 and c=3 on disk, the result is a=5, b=2,
        // c=3. Without a readable file, everything in memory is written, not just the noted keys.
        var stored = Read() ?? new(Entries);
        foreach (var key in _unsaved)
        {
            // The set does not tell a change from a removal; a noted key that memory lacks was
            // removed.
            if (Get(key) is { } value)
                stored[key] = value;
            else
                stored.Remove(key);
        }

        return Write(stored);
    }

    private static byte[] Write(Dictionary<string, string> entries)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        // Disposed before the text is taken, so that nothing is left in the writer.
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented })
        {
            writer.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                writer.WritePropertyName(key);
                writer.WriteValue(value);
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetBytes(text.ToString());
    }

    private Dictionary<string, string>? Read()
    {
        // Null means no usable file, for which Merge falls back on memory; an empty object is a
        // valid file without entries.
        if (!File.Exists(_path))
            return null;

        try
        {
            return Parse(File.ReadAllText(_path));
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            AtomicFile.SetAside(_path, failure);
            return null;
        }
    }

    /// <summary>A number or a truth stands for its text, as a null does for nothing.</summary>
    /// <exception cref="JsonException">It is not one object of such values.</exception>
    private static Dictionary<string, string> Parse(string json)
    {
        // Otherwise Json.NET would turn a text that looks like a date into one, and it would come
        // back in another format.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        if (!Next(reader) || reader.TokenType != JsonToken.StartObject)
            throw new JsonReaderException("It is not an object.");

        var entries = new Dictionary<string, string>();
        while (Next(reader) && reader.TokenType == JsonToken.PropertyName)
        {
            var key = (string)reader.Value!;
            Next(reader);
            switch (reader.TokenType)
            {
                case JsonToken.String or JsonToken.Integer or JsonToken.Float or JsonToken.Boolean:
                    // 7 becomes "7" and true becomes "True". Of duplicate keys the last wins, and
                    // a later null removes an earlier value.
                    entries[key] = Convert.ToString(reader.Value, CultureInfo.InvariantCulture)!;
                    break;
                case JsonToken.Null:
                    entries.Remove(key);
                    break;
                default:
                    throw new JsonReaderException($"{key} is not a text.");
            }
        }

        // The loop stops at whatever is not a property name, so this accepts only a closing brace
        // with nothing but comments after it.
        if (reader.TokenType != JsonToken.EndObject || Next(reader))
            throw new JsonReaderException("It does not end where its object does.");
        return entries;
    }

    private static bool Next(JsonReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                return true;
        }

        return false;
    }
}
