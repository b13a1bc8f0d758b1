using Newtonsoft.Json;
using ZeltoCore.Utils.InternetConnection;

namespace ZeltoCore.Utils.CurrencyConverter;

/// <summary>Converts by the rates that ship with the game, and by fresh ones once the device has been online.</summary>
public sealed class CurrencyConverter : ICurrencyConverter
{
    private const string LocalTable = "Currency";

    /// <summary>What one unit of each currency is worth in dollars.</summary>
    private Dictionary<string, decimal>? _currencyRate;

    public CurrencyConverter(string urlForCurrency) => LoadAsync(urlForCurrency).Forget();

    public double GetDollarCurrency(string currencyFrom, decimal value)
    {
        if (_currencyRate != null && _currencyRate.TryGetValue(currencyFrom.ToUpperInvariant(), out var rate))
            return (double)(value * rate);

        Warn("No currency data");
        return (double)value;
    }

    private static Dictionary<string, decimal>? Decode(string json) =>
        JsonConvert.DeserializeObject<Dictionary<string, decimal>>(json);

    private static void Warn(string message) => Log.Warning($"[CurrencyConverter] {message}");

    private async Task LoadAsync(string url)
    {
        if (Resources.LoadText(LocalTable) is { } json)
            _currencyRate = Decode(json);
        else
            Warn("No local currency data");

        await new InternetChecker().AwaitConnectionAsync();
        await RefreshAsync(url);
    }

    private async Task RefreshAsync(string url)
    {
        if (string.IsNullOrEmpty(url))
            Warn("Url is empty");

        using var request = WebRequest.Get(url);
        await request.SendAsync();
        if (request.Error != null)
            Log.Warning(request.Error);

        // The body of a refusal can look like a table, as {"status": 503} does.
        if (request.Error == null && Decode(request.Text) is { } table)
            _currencyRate = table;
        else
            Warn("Remote load null/wrong data");
    }
}
