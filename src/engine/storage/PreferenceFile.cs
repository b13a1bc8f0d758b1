using System.Text;
using Newtonsoft.Json;

namespace LittlePizzeria.Engine;

/// <summary>The file behind <see cref="Preferences"/>: one JSON object of texts.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string _path = Path.Combine(folder, "preferences.json");
    private bool _isDirty;

    private Dictionary<string, string> Entries => field ??= Read();

    public string? Get(string key) => Entries.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _isDirty |= Get(key) != value;
        Entries[key] = value;
    }

    public void Remove(string key) => _isDirty |= Entries.Remove(key);

    public void Flush()
    {
        if (!_isDirty)
            return;

        try
        {
            AtomicFile.Write(_path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(Entries, Formatting.Indented)));
            _isDirty = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{_path} cannot be written: {failure.Message}");
        }
    }

    private Dictionary<string, string> Read()
    {
        if (!File.Exists(_path))
            return [];

        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(_path))
                ?? throw new JsonException("It is empty.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            AtomicFile.SetAside(_path, failure);
            return [];
        }
    }
}
