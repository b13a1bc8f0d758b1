namespace ZeltoCore.Utils.Codecs;

/// <summary>
/// Binary property lists ("bplist00"). An instance reads one lazily: an <c>offset</c> is an object's number, and a
/// getter gives null, zero or false for an object of another kind. Damage is an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class Plist(byte[] data)
{
    private const int Top = -1;

    private readonly PlistFile _file = new(data);

    public readonly record struct KeyValue(string Key, int Value);

    /// <summary>Null items and entries are left out.</summary>
    /// <exception cref="NotSupportedException">A value has no form or contains itself, or a key is no text.</exception>
    public static byte[] Encode(object? o) => new PlistWriter(o).Encode();

    public static object? Decode(byte[]? data) =>
        data is { Length: > PlistTrailer.Size } ? new Plist(data).Decode() : null;

    public object? Decode() => Read().GetValue(_file.Top);

    public KeyValue[]? GetDict(int offset = Top) => Read().GetDict(OrTop(offset));

    public int[]? GetArray(int offset = Top) => Read().GetArray(OrTop(offset));

    public ValueTable? GetHashtable(int offset = Top) => GetIf(OrTop(offset), PlistMarker.Table) as ValueTable;

    public string? GetString(int offset) => Read().GetString(offset);

    public int GetInt(int offset) => (int)GetNumber(offset);

    public double GetNumber(int offset) =>
        GetIf(offset, PlistMarker.Integer) as int? ?? GetIf(offset, PlistMarker.Real) as double? ?? 0;

    public bool GetBool(int offset) => GetIf(offset, PlistMarker.Simple) is true;

    public DateTime GetDate(int offset) => GetIf(offset, PlistMarker.Date) as DateTime? ?? default;

    public byte[]? GetData(int offset) => GetIf(offset, PlistMarker.Data) as byte[];

    public KeyValue[]? GetDict(string key, KeyValue[] dict) => Find(key, dict, GetDict);

    public int[]? GetArray(string key, KeyValue[] dict) => Find(key, dict, GetArray);

    public string? GetString(string key, KeyValue[] dict) => Find(key, dict, GetString);

    public int GetInt(string key, KeyValue[] dict) => Find(key, dict, GetInt);

    public double GetNumber(string key, KeyValue[] dict) => Find(key, dict, GetNumber);

    public bool GetBool(string key, KeyValue[] dict) => Find(key, dict, GetBool);

    public DateTime GetDate(string key, KeyValue[] dict) => Find(key, dict, GetDate);

    public byte[]? GetData(string key, KeyValue[] dict) => Find(key, dict, GetData);

    private static T? Find<T>(string key, KeyValue[] dict, Func<int, T> get) =>
        dict.Where(pair => pair.Key == key).Select(pair => get(pair.Value)).FirstOrDefault();

    private object? GetIf(int offset, int kind) => _file.Open(offset).Kind == kind ? Read().GetValue(offset) : null;

    private int OrTop(int offset) => offset < 0 ? _file.Top : offset;

    private PlistReader Read() => new(_file);
}
