/*
 * Tests how the country of the device picks a region, currency symbol and units, and how that
 * choice outlives a restart. StartIn plays the start of the app: it sets the country, reloads the
 * device properties and initialises a designation over the stored preferences.
 */
using ZeltoCore.Utils.DeviceData;
using ZeltoSoft.Core.Utils;
using ZeltoSoft.Storage;

namespace LittlePizzeria.Tests;

public sealed class RegionDesignationTests
{
    private const string EuroZone = "AT BE HR CY EE FI FR DE GR IE IT LV LT LU MT NL PT SK SI ES";

    [Theory]
    [InlineData("US", TargetRegion.USA, "$", MeasurementSystem.Imperial)]
    [InlineData(EuroZone, TargetRegion.Eurozone, "€", MeasurementSystem.Metric)]
    [InlineData("JP GB ??", TargetRegion.Other, "$", MeasurementSystem.Metric)]
    public void TheCountryDecides(string countries, TargetRegion region, string symbol, MeasurementSystem units)
    {
        foreach (var country in countries.Split(' '))
        {
            // Each country needs a run of its own, since a stored choice would win over the next
            // country.
            using var run = new TestRun();
            Assert.Equal(new RegionData(region, symbol, units), StartIn(country).RegionData);
        }
    }

    [Fact]
    public void TheFirstRegionAndTheChosenUnitsAreKeptAfterAMove()
    {
        using var folder = new TestFolder();
        using (new TestRun(folder.Path))
            StartIn("NL").SetMetric(false);

        using var run = new TestRun(folder.Path);
        Assert.Equal(new RegionData(TargetRegion.Eurozone, "€", MeasurementSystem.Imperial), StartIn("JP").RegionData);
        // The record holds enum numbers, 0 for Eurozone and 2 for Imperial, so renumbering either
        // enum would change the meaning of saved choices.
        Assert.Equal(
            """{"Region":0,"CurrencySymbol":"€","MeasurementSystem":2}""",
            Preferences.GetString("app.selected-region"));
    }

    [Fact]
    public void ADamagedRecordIsDecidedAnew()
    {
        using var run = new TestRun();
        Preferences.SetString("app.selected-region", "{\"Region\":");

        Assert.Equal(TargetRegion.USA, StartIn("US").RegionData!.Region);
        Assert.Single(run.Take(LogLevel.Warning));
    }

    private static RegionDesignation StartIn(string country)
    {
        var device = (TestDevice)Host.Device;
        device.Info = device.Info with { CountryCode = country };
        // Has to come between the change of Info and Initialize, or the designation would decide
        // by the country loaded earlier.
        DeviceProperties.Load();
        var designation = new RegionDesignation(new PrefsStorage("app"));
        designation.Initialize();
        return designation;
    }
}
