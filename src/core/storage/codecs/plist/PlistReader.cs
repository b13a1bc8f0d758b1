namespace ZeltoCore.Utils.Codecs;

/// <summary>
/// One reading of a file. Objects may be shared, so a few bytes can describe a tree of any size: everything that is
/// made is paid for from a budget in proportion to the file.
/// </summary>
internal sealed class PlistReader(PlistFile file)
{
    private const int BaseBudget = 1 << 18;
    private const int BudgetPerFileByte = 16;
    private const int HashedUnitsPerCost = 16;

    private readonly Nesting _nesting = Nesting.ForReading();
    private readonly Dictionary<int, string?> _strings = [];
    private long _budget = BaseBudget + (long)file.Length * BudgetPerFileByte;

    public object? GetValue(int number)
    {
        using var level = _nesting.Enter();
        var item = file.Open(number);
        return item.Kind switch
        {
            PlistMarker.Simple when item.Marker != PlistMarker.Null => item.Marker == PlistMarker.True,
            PlistMarker.Integer => (int)item.ReadInteger(),
            PlistMarker.Real => item.ReadReal(),
            PlistMarker.Date when item.LowNibble == PlistMarker.EightBytes =>
                PlistDate.FromSeconds(item.ReadReal()!.Value),
            PlistMarker.Date => default(DateTime),
            PlistMarker.Data => item.Body.RawArray<byte>(GetCount(item, bytesEach: 1)),
            PlistMarker.AsciiText or PlistMarker.Utf16Text => GetString(number),
            PlistMarker.List => GetList(GetArray(number)!),
            PlistMarker.Table => GetTable(GetDict(number)!),
            _ => null,
        };
    }

    public int[]? GetArray(int number) => file.Open(number) is { Kind: PlistMarker.List } list
        ? GetReferences(list, GetCount(list, file.ReferenceSize))
        : null;

    public Plist.KeyValue[]? GetDict(int number)
    {
        if (file.Open(number) is not { Kind: PlistMarker.Table } table)
            return null;

        var count = GetCount(table, 2 * file.ReferenceSize);
        var keys = GetReferences(table, count);
        var values = GetReferences(table, count);
        return [.. keys.Zip(values, (key, value) => new Plist.KeyValue(GetKey(key), value))];
    }

    public string? GetString(int number)
    {
        if (_strings.TryGetValue(number, out var known))
            return known;

        var item = file.Open(number);
        return _strings[number] = item.Kind switch
        {
            PlistMarker.AsciiText => item.Body.Ascii(GetCount(item, bytesEach: 1)),
            PlistMarker.Utf16Text => GetUtf16(item, GetCount(item, sizeof(char))),
            PlistMarker.Data => GetUtf16(item, GetCount(item, bytesEach: 1) / sizeof(char)),
            _ => null,
        };
    }

    private static string GetUtf16(PlistObject text, int units) =>
        new(text.Body.Array(units, () => (char)text.Body.BigEndian(sizeof(char))));

    private string GetKey(int number) =>
        GetString(number) ?? throw new InvalidDataException("A table's key is not a text.");

    private ValueList GetList(int[] items) => [.. items.Select(GetValue)];

    private ValueTable GetTable(Plist.KeyValue[] entries)
    {
        var table = new ValueTable(entries.Length);
        foreach (var (key, value) in entries)
        {
            // A shared key is made once, but hashed for every entry.
            Spend(key.Length / HashedUnitsPerCost);
            table[key] = GetValue(value);
        }

        return table;
    }

    private int[] GetReferences(PlistObject container, int count) =>
        container.Body.Array(count, () => (int)container.Body.BigEndian(file.ReferenceSize));

    private int GetCount(PlistObject item, int bytesEach)
    {
        var count = item.ReadCount(bytesEach);
        Spend(count);
        return count;
    }

    private void Spend(int cost)
    {
        _budget -= cost;
        if (_budget < 0)
            throw new InvalidDataException("Shared references expand the property list far beyond its size.");
    }
}
