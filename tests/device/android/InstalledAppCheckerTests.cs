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
        Assert.Empty(run.Lines);

        Assert.False(InstalledAppChecker.CheckInstallApp(""));
        Assert.Equal(["[Utils Module], InstalledAppChecker is empty app id"], run.Take(LogLevel.Warning));

        android.Failure = new InvalidOperationException("The package manager has died.");
        Assert.False(InstalledAppChecker.CheckInstallApp("example.here"));
        Assert.Equal(["The package manager has died."], run.Take(LogLevel.Error));
    }
}
