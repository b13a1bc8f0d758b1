using System.Text;
using Newtonsoft.Json;

namespace LittlePizzeria.Engine;

/// <summary>
/// The file behind <see cref="Preferences"/>: one JSON object of texts. A flush changes only what this run has changed,
/// so that a second copy of the game on the same folder undoes nothing.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly HashSet<string> _unsaved = [];

    private Dictionary<string, string> Entries => field ??= Read() ?? [];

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

        return Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(stored, Formatting.Indented));
    }

    private Dictionary<string, string>? Read()
    {
        if (!File.Exists(_path))
            return null;

        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(_path))
                ?? throw new JsonException("It is empty.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            AtomicFile.SetAside(_path, failure);
            return null;
        }
    }
}
