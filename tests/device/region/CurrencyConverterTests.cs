/*
 * Tests the conversion of amounts to dollars with the built-in rates, with rates fetched from a
 * loopback server and after bad answers. Each test opens a run and makes a converter, which gets
 * its new rates only once InternetChecker is configured.
 */
using LittlePizzeria.Playtest.Backend;
using ZeltoCore.Utils.CurrencyConverter;
using ZeltoCore.Utils.InternetConnection;

namespace LittlePizzeria.Tests;

public sealed class CurrencyConverterTests
{
    [Fact]
    public void TheShippedRatesServeUntilTheDeviceIsOnline()
    {
        using var server = new LoopbackServer(_ => new Reply("""{"EUR": 2}"""));
        using var run = new TestRun();
        var converter = new CurrencyConverter(server.Url);
        run.Pass(15);

        // The built-in rate turns 10 into 11 whatever the case of the code, while an unknown code
        // gives the amount back and logs a warning.
        Assert.Equal(11, converter.GetDollarCurrency("eur", 10));
        Assert.Equal(10, converter.GetDollarCurrency("XXX", 10));
        Assert.Equal(["[CurrencyConverter] No currency data"], run.Take(LogLevel.Warning));

        InternetChecker.Configure(ConnectionCheck.At(null));
        run.Await(Wait.Until(() => converter.GetDollarCurrency("EUR", 10) == 20));
    }

    [Theory]
    [InlineData("", 200, LogLevel.Warning)]
    [InlineData("""{"status": 503}""", 503, LogLevel.Warning)]
    [InlineData("<html>", 200, LogLevel.Error)]
    public void ABadAnswerIsLoggedAndLeavesTheRates(string body, int status, LogLevel level)
    {
        using var server = new LoopbackServer(_ => new Reply(body, status));
        using var run = new TestRun();
        InternetChecker.Configure(ConnectionCheck.At(null));

        var converter = new CurrencyConverter(server.Url);
        // The log line shows that the answer has been handled; before that, 11 would be returned
        // anyway.
        run.Await(Wait.Until(() => run.Lines.Count > 0));

        Assert.NotEmpty(run.Take(level));
        Assert.Equal(11, converter.GetDollarCurrency("EUR", 10));
    }
}
