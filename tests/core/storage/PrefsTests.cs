/*
 * Checks when Prefs writes its files, what it reads back, and how the default table is tied to a
 * test run. A loaded table is changed in memory and reaches the disk through Save, which skips
 * tables without changes.
 */
using ZeltoCore.Utils;
using static LittlePizzeria.Tests.Storage.Values;

namespace LittlePizzeria.Tests.Storage;

public class PrefsTests
{
    private const string Id = "user-prefs";

    private static string FilePath => $"{Host.DataFolder}/prefs-user-prefs.txt";

    [Fact]
    public void A_table_is_written_only_when_it_has_changed()
    {
        using var run = new TestRun();
        var prefs = Prefs.Load(Id, temporary: false);
        // Deleting an absent key and setting empty data on an empty table do not count as changes.
        prefs.DeleteKey("absent");
        prefs.SetData([]);
        prefs.Save();
        Assert.False(File.Exists(FilePath));

        prefs["id"] = "a";
        prefs.Save();
        // After six zero bytes, C1 is a table of one entry, 22 69 64 the key "id" and 21 61 the
        // text "a".
        AssertBytes("000000000000 C1 226964 2161", File.ReadAllBytes(FilePath));
        Assert.Equal("a", Prefs.Load(Id, temporary: false).Get("id", "fallback"));

        Prefs.Remove(Id, temporary: false);
        // The table still holds "a" but is unchanged since its last save, so the removed file does
        // not return.
        prefs.Save();
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again()
    {
        using var run = new TestRun();
        var prefs = Prefs.Load(Id, temporary: false);
        prefs.Set("id", 1);

        // A folder in the file's place makes the write fail. The table must stay marked as
        // changed, since the second Save follows no new change.
        Directory.CreateDirectory(FilePath);
        prefs.Save();
        Assert.Single(run.Take(LogLevel.Error));

        Directory.Delete(FilePath);
        prefs.Save();
        Assert.Equal(1, Prefs.Load(Id, temporary: false).Get<int>("id"));
    }

    [Fact]
    public void A_file_without_a_table_opens_empty_but_a_damaged_one_fails()
    {
        using var run = new TestRun();
        Prefs.Save(Id, List(1), temporary: false);
        Assert.Empty(Prefs.Load(Id, temporary: false));
        AssertSame(List(1), Prefs.Load<object>(Id, temporary: false));
        Assert.Null(Prefs.Load<object>(Id, temporary: true));

        // C1 promises an entry that is not there, and opening this as empty would let the next
        // save overwrite the damaged file.
        File.WriteAllBytes(FilePath, Hex("000000000000 C1"));
        Assert.Throws<InvalidDataException>(() => Prefs.Load(Id, temporary: false));
    }

    [Fact]
    public void The_default_file_belongs_to_the_run_and_can_be_forced()
    {
        // The value is set but not saved, so it must vanish with the first run.
        using (new TestRun())
            Prefs.Set("unsaved", 1);

        using var run = new TestRun();
        var path = $"{Host.DataFolder}/prefs-defaults.txt";
        Assert.False(Prefs.HasKey("unsaved"));
        Prefs.Save(force: false);
        Assert.False(File.Exists(path));
        Prefs.Save(force: true);
        Assert.True(File.Exists(path));
    }
}
