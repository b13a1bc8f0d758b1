/*
 * Checks that a write to an impossible path returns false and logs one error.
 */
using ZeltoSoft.Storage;

namespace LittlePizzeria.Tests.Storage;

public class WholeFileTests
{
    [Theory]
    [InlineData("a folder")]
    [InlineData("a nul \0 in its name")]
    [InlineData("")]
    public void A_write_that_fails_for_any_reason_is_logged_and_not_raised(string name)
    {
        using var run = new TestRun();
        // Takes the name that the first case then tries to write as a file.
        Directory.CreateDirectory($"{Host.DataFolder}/a folder");
        var path = name.Length == 0 ? "" : $"{Host.DataFolder}/{name}";

        Assert.False(WholeFile.TryWrite(path, [1, 2, 3]));
        Assert.Single(run.Take(LogLevel.Error));
    }
}
