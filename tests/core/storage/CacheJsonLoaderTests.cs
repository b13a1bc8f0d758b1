/*
 * Checks that a record saved by CacheJsonLoader survives the trip through its cache file, and what
 * the load callback receives when that file is missing or holds no table.
 */
using ZeltoCore.Utils;
using ZeltoCore.Utils.Codecs;

namespace LittlePizzeria.Tests.Storage;

public class CacheJsonLoaderTests
{
    [Fact]
    public void Gives_back_the_record_that_was_saved()
    {
        using var run = new TestRun();
        // Each value breaks under a careless conversion: the note looks like a date, 2^53 + 1 has
        // no exact double, the serial exceeds long, and the price has more digits than a double
        // keeps.
        var saved = new Receipt(
            "2020-05-17T12:30:00+03:00",
            [1, long.MinValue, (1L << 53) + 1],
            ulong.MaxValue,
            0.1234567890123456789012345678m,
            [0.1, 3, 1e300, double.NaN],
            new() { [0] = "12", [1] = null });
        new CacheJsonLoader("cache").SaveDataInCacheFile("k", saved);

        Receipt? loaded = null;
        new CacheJsonLoader("cache").LoadLocalData<Receipt>("k", receipt => loaded = receipt);

        Assert.Equivalent(saved, loaded, strict: true);
    }

    [Fact]
    public void Is_silent_without_a_file_and_gives_the_default_without_a_table()
    {
        using var run = new TestRun();
        var loader = new CacheJsonLoader("cache");
        var updates = new List<Receipt?>();

        loader.LoadLocalData<Receipt>("k", updates.Add);
        Assert.Empty(updates);

        // The root is a bare 5, so the callback does run, once, with null.
        File.WriteAllBytes($"{Host.DataFolder}/cache/k_data.bor", BOR.Encode(5));
        loader.LoadLocalData<Receipt>("k", updates.Add);
        Assert.Null(Assert.Single(updates));
    }

    private sealed record Receipt(
        string Note, long[] Ids, ulong Serial, decimal Price, double[] Weights, Dictionary<int, string?> Extras);
}
