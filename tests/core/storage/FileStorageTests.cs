/*
 * Checks FileStorage against real files in the run's data folder: the order of queued operations,
 * and what a failed save, a null and a missing folder leave behind. Failures surface as logged
 * errors, not as exceptions from the awaited task, so the tests read them from the run.
 */
using ZeltoSoft.Storage;

namespace LittlePizzeria.Tests.Storage;

public class FileStorageTests
{
    [Fact]
    public void Saves_and_loads_keep_their_order()
    {
        using var run = new TestRun();
        var storage = NewStorage();

        for (var value = 1; value <= 20; value++)
            _ = storage.SaveAsync(value, default);

        Assert.Equal(20, run.Await(storage.LoadAsync<int>(default)));
        Assert.Equal("20"u8, File.ReadAllBytes($"{Host.DataFolder}/save-System.Int32"));
    }

    [Fact]
    public void A_failed_save_is_logged_and_leaves_the_former_file()
    {
        using var run = new TestRun();
        var storage = NewStorage();
        var cycle = new List<object>();
        // A list that contains itself cannot be serialised, which makes the save fail.
        cycle.Add(cycle);

        _ = storage.SaveAsync("k", "former", default);
        run.Await(storage.SaveAsync("k", cycle, default));

        Assert.Single(run.Take(LogLevel.Error));
        Assert.Equal("former", run.Await(storage.LoadAsync<string>("k", default)));
    }

    [Fact]
    public void Null_deletes_the_file_and_a_missing_file_loads_as_the_default()
    {
        using var run = new TestRun();
        var storage = NewStorage();
        run.Await(storage.SaveAsync("k", 5, default));
        Assert.True(run.Await(storage.IsExistsAsync("k", default)));

        run.Await(storage.SaveAsync<int?>("k", null, default));

        Assert.False(run.Await(storage.IsExistsAsync("k", default)));
        Assert.Equal(0, run.Await(storage.LoadAsync<int>("k", default)));
        // Deleting, checking and loading log one error between them.
        Assert.Single(run.Take(LogLevel.Error));
    }

    [Fact]
    public void A_save_into_a_folder_that_does_not_exist_fails_and_makes_no_folder()
    {
        using var run = new TestRun();
        // The prefix is put straight before the key, so its slash makes "saves" a folder.
        var storage = new FileStorage(new StorageConfig { PersistentDataPath = Host.DataFolder, Prefix = "saves/" });

        run.Await(storage.SaveAsync("k", 5, default));

        Assert.Contains("DirectoryNotFoundException", Assert.Single(run.Take(LogLevel.Error)));
        Assert.False(Directory.Exists($"{Host.DataFolder}/saves"));
    }

    private static FileStorage NewStorage() =>
        new(new StorageConfig { PersistentDataPath = Host.DataFolder, Prefix = "save-" });
}
