/*
 * Checks that Host passes web and mail addresses to the device unchanged and in order, and refuses
 * other schemes, bare paths and empty text with one warning apiece.
 */
namespace LittlePizzeria.Tests;

public sealed class HostTests
{
    [Fact]
    public void OnlyPagesAndMailsAreOpened()
    {
        using var run = new TestRun();
        string[] good = ["http://a.test/", "https://a.test/?q=1&r=2", "mailto:a@b.test?subject=A%20%26%20B&body=x%0Ay"];
        string[] bad = ["file:///bin/sh", "/bin/sh", "--help", "javascript:alert(1)", "market://details?id=x", ""];

        Array.ForEach([.. good, .. bad], Host.OpenUrl);

        Assert.Equal(good, ((TestDevice)Host.Device).OpenedUrls);
        Assert.Equal(bad.Length, run.Take(LogLevel.Warning).Length);
    }
}
