/*
 * Damages the data folder in one way per test, launches the game on it, and then expects
 * complaints in the log and a game that can be played to its end. FilesOfAFirstRun supplies the
 * files to damage, and PlayAfterComplaintsAbout does the checking and the playing.
 */
using Newtonsoft.Json.Linq;
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

/// <summary>Whatever has become of the data folder, the child can play and the log says what is wrong.</summary>
public sealed class DataFolderTests : Installation
{
    [Fact]
    public void AFolderThatCannotBeMadeIsLoggedAndPlayedWithout()
    {
        // A plain file stands where a parent folder is needed, so the folder below it cannot be
        // created.
        var obstacle = Path.Combine(DataFolder, "a file");
        File.WriteAllText(obstacle, "");

        Launch(Path.Combine(obstacle, "data"));

        UntilLogged("User.UserModel");
        PlayAfterComplaintsAbout("prefs-user-prefs.txt", "preferences.json", "secrets.key");
    }

    [Fact]
    public void AFullDiskSpoilsNothingThatWasSaved()
    {
        var files = FilesOfAFirstRun();
        var saved = files.Select(File.ReadAllBytes).ToList();
        // Saving goes through a draft named after the file with ".new" added. Blocking that path
        // makes the write fail before it reaches the saved file.
        foreach (var draft in files.Select(file => file + ".new"))
        {
            // Where there is no device that is always full, a folder in the way refuses the write.
            if (OperatingSystem.IsLinux())
                File.CreateSymbolicLink(draft, "/dev/full");
            else
                Directory.CreateDirectory(draft);
        }

        LaunchOnline();

        PlayAfterComplaintsAbout("preferences.json");
        Quit();
        // Compares bytes, so even a partial write to one of the files would show.
        Assert.Equal(saved, files.Select(File.ReadAllBytes));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(4096)]
    public void EachFileFullOfGarbageIsLoggedAndMadeGood(int length)
    {
        // Seeded with the length, so a failing case gets the same bytes when it is run again.
        var random = new Random(length);
        // One file is spoiled at a time; the launches in each round must mend it before the next
        // round begins.
        foreach (var file in FilesOfAFirstRun())
        {
            var garbage = new byte[length];
            random.NextBytes(garbage);
            File.WriteAllBytes(file, garbage);

            LaunchOnline();
            PlayAfterComplaintsAbout(Path.GetFileName(file));

            // The second launch reads what the first one left, and a warning now would mean that
            // the damage had lasted.
            LaunchOnline();
            Assert.Empty(Run.Take(LogLevel.Warning));
            Quit();
        }
    }

    [Theory]
    [InlineData("{ \u0001 garbage")]
    [InlineData("[[], {}]")]
    [InlineData("null")]
    public void GarbageInEveryPreferenceStopsNothing(string garbage)
    {
        var store = FilesOfAFirstRun().Single(file => file.EndsWith("preferences.json"));
        // The names come from the store as the first run wrote it, so each preference saved there
        // is overwritten.
        var keys = JObject.Parse(File.ReadAllText(store)).Properties().Select(entry => entry.Name);
        Tamper(() => keys.ToList().ForEach(key => Preferences.SetString(key, garbage)));

        LaunchOnline();

        PlayAfterComplaintsAbout();
    }

    private string[] FilesOfAFirstRun()
    {
        // Files that were there before the first launch are not the game's own, and are not handed
        // out for damage.
        var publishers = Directory.GetFiles(DataFolder);
        LaunchOnline();
        Quit();
        string[] files = [.. Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories).Except(publishers)];
        // Keeps the callers' loops from passing because there was nothing to damage.
        Assert.True(files.Length >= 3);
        return files;
    }

    /// <summary>
    /// Each file must be named in a warning or an error. With no names given, only the playing is
    /// tested.
    /// </summary>
    private void PlayAfterComplaintsAbout(params string[] files)
    {
        string[] complaints = [.. Run.Take(LogLevel.Warning), .. Run.Take(LogLevel.Error)];
        Assert.All(files, file => Assert.Contains(complaints, complaint => complaint.Contains(file)));

        Run.WaitUntil(() => Run.IsInMenu, "the menu");
        Run.OpenGame(PizzaType.Classic);
        new Child(Run, Route.Of(PizzaType.Classic), Manner.Skip).PlayToTheEnd();
    }
}
