/*
 * Checks that preferences survive in their JSON file through restarts, broken files, refused
 * writes and several runs at once. A test has its own folder and starts a TestRun on it, which
 * loads the store; disposing, pausing or flushing writes it. Files placed before the run starts
 * play the part of an earlier or foreign writer.
 */
using Newtonsoft.Json.Linq;

namespace LittlePizzeria.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TestFolder _folder = new();

    private string Store => Path.Combine(_folder.Path, "preferences.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ValuesOutliveTheRunAndAWriteThatWasCutOff()
    {
        // Nothing flushes here explicitly: ending the run has to save the value.
        using (new TestRun(_folder.Path))
            Preferences.SetString("name", "Зоя \"Z\"");
        // A half-written file beside the store stands for a write that was cut off. The next run
        // must keep to the complete store.
        File.WriteAllText(Store + ".new", "{ \"name\": \"half");

        using var run = new TestRun(_folder.Path);
        Assert.Equal("Зоя \"Z\"", Preferences.GetString("name"));
        Preferences.SetInt("games", 12345);
        run.Runtime.SetPaused(true);
        Assert.Contains("12345", File.ReadAllText(Store));
    }

    /// <summary>
    /// Covers Windows line ends, a byte order mark with escapes, a number read as text despite a
    /// comment and a trailing comma, and a repeated key, where the last value wins and null reads
    /// as empty.
    /// </summary>
    [Theory]
    [InlineData("{\r\n  \"name\": \"Zoya\"\r\n}", "Zoya")]
    [InlineData("\uFEFF{ \"name\": \"\\u0417\\u043e\\u044f\" }", "Зоя")]
    [InlineData("{ \"name\": 12345, /* typed by hand */ }", "12345")]
    [InlineData("{ \"name\": \"Zoya\", \"name\": null }", "")]
    public void AStoreThatAnotherWriterMadeIsRead(string json, string name)
    {
        File.WriteAllText(Store, json);

        using var run = new TestRun(_folder.Path);

        Assert.Equal(name, Preferences.GetString("name"));
        Assert.Empty(run.Take(LogLevel.Warning));
    }

    /// <summary>
    /// Several cases contain a "games" entry, but a store that is not one flat, complete object is
    /// rejected as a whole, so the default of 7 is returned.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("\"text\"")]
    [InlineData("{ \"games\": \"1")]
    [InlineData("{ \"games\": {} }")]
    [InlineData("{ \"games\": \"1\" } {}")]
    public void AnUnreadableStoreIsSetAsideWithAWarning(string garbage)
    {
        File.WriteAllText(Store, garbage);

        using var run = new TestRun(_folder.Path);

        Assert.Equal(7, Preferences.GetInt("games", 7));
        Assert.Single(run.Take(LogLevel.Warning));
        // The rejected content is kept unchanged under another name, so it can still be recovered.
        Assert.Equal(garbage, File.ReadAllText(Store + ".damaged"));
    }

    [Fact]
    public void CopiesOfTheGameOnOneFolderKeepEachOthersValues()
    {
        const int Copies = 3, Saves = 30;
        using var together = new Barrier(Copies);

        Parallel.For(0, Copies, copy =>
        {
            using var run = new TestRun(_folder.Path);
            Preferences.SetInt("shared", copy);
            for (var save = 0; save < Saves; save++)
            {
                // The barrier makes the copies save at the same moment, round after round. The
                // time limit turns a missing copy into a failure instead of a hang.
                Assert.True(together.SignalAndWait(TimeSpan.FromSeconds(30)));
                Preferences.SetInt($"{copy}.{save}", save);
                Preferences.Flush();
            }
        });

        // No temporary or damaged file may remain beside the store.
        Assert.Equal([Store], Directory.GetFiles(_folder.Path));
        // 3 copies with 30 keys of their own make 90, and the shared key makes 91.
        Assert.Equal(Copies * Saves + 1, JObject.Parse(File.ReadAllText(Store)).Count);
    }

    [Fact]
    public void AWriteThatTheDiskRefusesIsMadeGoodByTheNext()
    {
        using var run = new TestRun(_folder.Path);
        // A directory with the temporary file's name makes the write fail.
        var obstacle = Directory.CreateDirectory(Store + ".new");
        Preferences.SetInt("games", 12345);
        Preferences.Flush();
        Assert.Single(run.Take(LogLevel.Warning));

        obstacle.Delete();
        // Nothing was set since the failure, so the unsaved value must still count as pending.
        Preferences.Flush();
        Assert.Contains("12345", File.ReadAllText(Store));
    }
}
