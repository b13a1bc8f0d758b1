using System.Text.Json;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using ZeltoCore.Utils.Codecs;

namespace ZeltoCore.Utils;

/// <summary>
/// JSON as the values that <see cref="BOR"/> can hold. A number that neither an int nor a double gives back digit for
/// digit is kept as its text, in a table of one entry whose key no JSON object can have.
/// </summary>
internal static class JsonValues
{
    private const int DigitsKey = 0;

    public static object? FromJson(string json)
    {
        // This reader, unlike the serialiser's, shows a number as it was written.
        using var document = JsonDocument.Parse(json);
        return ToValue(document.RootElement);
    }

    public static string ToJson(ValueTable table) => JsonConvert.SerializeObject(RestoreNumbers(table));

    private static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToTable(element),
        JsonValueKind.Array => ToList(element),
        JsonValueKind.Number => ToNumber(element),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static ValueList ToList(JsonElement array) => [.. array.EnumerateArray().Select(ToValue)];

    private static ValueTable ToTable(JsonElement record)
    {
        var table = new ValueTable();
        foreach (var member in record.EnumerateObject())
            table[member.Name] = ToValue(member.Value);
        return table;
    }

    private static object ToNumber(JsonElement number)
    {
        if (number.TryGetInt32(out var whole))
            return whole;

        var digits = number.GetRawText();
        var real = number.GetDouble();
        return JsonConvert.ToString(real) == digits ? real : new ValueTable { [DigitsKey] = digits };
    }

    private static object? RestoreNumbers(object? value) => value switch
    {
        ValueTable { Count: 1 } table when table.GetValueOrDefault(DigitsKey) is string digits => new JRaw(digits),
        ValueTable table => table.ToDictionary(entry => entry.Key, entry => RestoreNumbers(entry.Value)),
        ValueList list => list.ConvertAll(RestoreNumbers),
        _ => value,
    };
}
