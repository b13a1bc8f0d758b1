/*
 * Checks the mailto link that MailConfiguration builds from localized terms and the device's data.
 */
using ZeltoCore.Utils.Mail;

namespace LittlePizzeria.Tests;

public sealed class MailConfigurationTests
{
    /// <summary>
    /// The part from the spaced slash on is dropped, while the slash in a/b stays and is escaped.
    /// </summary>
    [Theory]
    [InlineData("Android OS 11 / API-30", "Android%20OS%2011")]
    [InlineData("Linux 6.1", "Linux%206.1")]
    [InlineData("a/b", "a%2Fb")]
    public void TheLinkNamesTheAppItsVersionAndTheSystem(string system, string expected)
    {
        using var run = new TestRun();
        var device = (TestDevice)Host.Device;
        device.Info = device.Info with { AppVersion = "1.2", SystemDescription = system };
        // The configuration holds the keys of these terms. Unescaped, the ampersand in the name
        // would start a new field in the link.
        var terms = Localization.Terms(Localization.Current.Name);
        (terms["name"], terms["app"], terms["version"]) = ("Pizza & Co", "App", "Version");

        var mail = new MailConfiguration
        {
            Email = "help@example.com",
            NameApp = "name",
            NameOfAppText = "app",
            VersionAppText = "version",
        };

        Assert.Equal(
            "mailto:help@example.com?subject=Pizza%20%26%20Co"
            + $"&body=App%3A%20Pizza%20%26%20Co%0AVersion%3A%201.2%20%28{expected}%29%0A",
            mail.GetMailRequest());
    }
}
