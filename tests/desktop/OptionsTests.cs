/*
 * Checks that Options.Parse reads options in any order and names the faulty part of a bad line in
 * its exception.
 */
using LittlePizzeria.Desktop;

namespace LittlePizzeria.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void OptionsCombineInAnyOrder()
    {
        var options = Options.Parse("--data saves --fullscreen --settings s.json --size 800x600".Split(' '));

        // The data folder comes back as a full path, the settings file as it was given.
        Assert.Equal(
            ((800, 600), true, Path.GetFullPath("saves"), "s.json"),
            (options.Size, options.IsFullScreen, options.DataFolder, options.SettingsFile));
    }

    [Fact]
    public void WithoutASizeTheWindowFitsTheScreen() => Assert.Null(Options.Parse([]).Size);

    /// <summary>
    /// An option is not taken as the value of the one before it, and the last line splits into
    /// --data and an empty value, which is refused too.
    /// </summary>
    [Theory]
    [InlineData("--loud", "--loud")]
    [InlineData("--size", "--size")]
    [InlineData("--size 800", "'800'")]
    [InlineData("--size 0x600", "'0x600'")]
    [InlineData("--size 800x99999999999", "99999999999")]
    [InlineData("--data --fullscreen", "--data")]
    [InlineData("--data ", "--data")]
    public void ABadOptionIsNamed(string line, string named) =>
        Assert.Contains(named, Assert.Throws<OptionException>(() => Options.Parse(line.Split(' '))).Message);
}
