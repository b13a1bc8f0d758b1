/*
 * Checks InstalledAppChecker against a test Android: whether an app counts as installed, and which
 * app ids are known. The ids come from the SisterApps resource, or from a built-in table when that
 * is absent or unusable.
 */
using ZeltoCore.Utils.AppChecker;

namespace LittlePizzeria.Tests;

public sealed class InstalledAppCheckerTests
{
    [Fact]
    public void OnlyAnAppThatCanBeLaunchedCountsAsInstalled()
    {
        var android = new TestAndroid { Installed = { "example.here" } };
        using var run = new TestRun(adjust: platform => platform with { Android = android });
        Resources.Provide("SisterApps", """{"bakery": "example.here"}""");

        Assert.True(InstalledAppChecker.CheckInstallApp(InstalledAppChecker.AppIdCheck["bakery"]));
        Assert.False(InstalledAppChecker.CheckInstallApp("example.absent"));
        // An absent app is an ordinary answer, so nothing is logged for it.
        Assert.Empty(run.Lines);

        Assert.False(InstalledAppChecker.CheckInstallApp(""));
        Assert.Equal(["[Utils Module], InstalledAppChecker is empty app id"], run.Take(LogLevel.Warning));

        // The id is one that was found above, so the false comes from the failure, which is logged
        // and not raised.
        android.Failure = new InvalidOperationException("The package manager has died.");
        Assert.False(InstalledAppChecker.CheckInstallApp("example.here"));
        Assert.Equal(["The package manager has died."], run.Take(LogLevel.Error));
    }

    /// <summary>
    /// A missing table is no error, while one of the wrong shape or with broken JSON logs one; all
    /// three cases end with the same built-in apps.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("""{"bakery": ["not", "an", "id"]}""", 1)]
    [InlineData("{", 1)]
    public void WithoutAGoodTableOurOwnThreeAppsAreKnown(string? table, int errors)
    {
        using var run = new TestRun();
        if (table != null)
            Resources.Provide("SisterApps", table);

        Assert.Equal(3, InstalledAppChecker.AppIdCheck.Count);
        Assert.Equal("org.littlepizzeria.bakery", InstalledAppChecker.AppIdCheck["bakery"]);
        Assert.Equal(errors, run.Take(LogLevel.Error).Length);
    }
}
