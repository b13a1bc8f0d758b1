/*
 * Checks that DeviceProperties keeps one device id between launches, replaces it when its file is
 * damaged, and names the country from its code.
 */
using ZeltoCore.Utils;
using ZeltoCore.Utils.DeviceData;

namespace LittlePizzeria.Tests;

public sealed class DevicePropertiesTests
{
    [Fact]
    public void TheIdLastsUntilItsFileIsDamaged()
    {
        using var folder = new TestFolder();
        var path = "";

        var first = Launch(warnings: 0);
        Assert.Equal(first, Launch(warnings: 0));

        // Cutting off ten bytes makes the file unreadable: the next launch warns once, makes a new
        // id and sets the old file aside.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^10]);
        var second = Launch(warnings: 1);
        Assert.NotEqual(first, second);
        Assert.Equal(second, Launch(warnings: 0));
        Assert.True(File.Exists(path + ".damaged"));

        // Each launch is a new run over the same folder, ended before the next begins. It also
        // sets path, which is empty until then.
        Guid Launch(int warnings)
        {
            using var run = new TestRun(folder.Path);
            DeviceProperties.Load();
            path = Prefs.GetPath("user-prefs", temporary: false);
            Assert.Equal(warnings, run.Take(LogLevel.Warning).Length);
            return Guid.Parse(DeviceProperties.DeviceId!);
        }
    }

    /// <summary>
    /// A code in lower case gets no name, just as a missing one does.
    /// </summary>
    [Theory]
    [InlineData("CI", "Côte d'Ivoire")]
    [InlineData("us", null)]
    [InlineData(null, null)]
    public void TheCountryIsNamedInEnglish(string? code, string? name)
    {
        using var run = new TestRun();
        ((TestDevice)Host.Device).Info = Host.Device.Info with { CountryCode = code };

        DeviceProperties.Load();

        Assert.Equal(name, DeviceProperties.DeviceCountry);
    }
}
