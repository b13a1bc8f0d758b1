namespace ZeltoCore.Utils.CurrencyConverter;

public interface ICurrencyConverter
{
    /// <returns>The amount in US dollars; unchanged when the currency is not known.</returns>
    double GetDollarCurrency(string currencyFrom, decimal value);
}
