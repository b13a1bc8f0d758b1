/*
 * Checks how Settings.Load turns a JSON file into settings, and how it reports a file it refuses.
 * Most tests go through the helper Load, which writes the text into a temporary folder under the
 * default name and loads it from there. The test framework makes a new instance for each case, so
 * no case sees the files of another.
 */
using LittlePizzeria.App;
using LittlePizzeria.Playtest.Backend;
using ZeltoCore.Utils.InternetConnection;

namespace LittlePizzeria.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TestFolder _folder = new();

    private string FilePath => Path.Combine(_folder.Path, Settings.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void OnlyAFileThatWasAskedForMustExist()
    {
        // Without a requested name, a missing default file is no error and gives the shared None.
        // The same missing path, when asked for by name, must throw.
        Assert.Same(Settings.None, Settings.Load(_folder.Path, file: null));
        var failure = Assert.Throws<SettingsException>(() => Settings.Load(_folder.Path, FilePath));
        Assert.Contains(FilePath, failure.Message);
    }

    [Fact]
    public void EverySettingIsRead()
    {
        var authority = new Authority();
        // The certificates are written into the folder of the settings, where the bare names in
        // the JSON are looked up.
        File.WriteAllBytes(Path.Combine(_folder.Path, "c.p12"), authority.IssueForClient());
        File.WriteAllText(Path.Combine(_folder.Path, "r.pem"), authority.Root.ExportCertificatePem());

        var settings = Load("""
            { "ConnectionCheckUrl": "http://check", "RateBonusUrl": "http://bonus", "SupportEmail": "a@b.test",
              "Links": { "Privacy": "http://p", "Terms": "http://t", "Store": "http://s" },
              "Backend": { "Url": "https://api/", "ApiVersion": "v7", "StoreKey": "key",
                           "ClientCertificate": "c.p12", "TrustedRoot": "r.pem" },
              "Analytics": { "Address": "http://a", "Token": "one", "CommonToken": "two", "DuplicateEvents": true,
                             "Sandbox": false, "SendDelay": 3, "MaxSyncEvents": 4 } }
            """);

        Assert.Equal(
            ("http://check", "http://bonus", "a@b.test"),
            (settings.ConnectionCheck.Url, settings.RateBonusUrl, settings.SupportEmail));
        Assert.Equal(new() { Privacy = "http://p", Terms = "http://t", Store = "http://s" }, settings.Links);
        Assert.Equal(new("https://api/", "v7", "key"), settings.Backend!.Address);
        Assert.True(authority.HasIssued(settings.Backend.ClientCertificate));
        // The root is read back from its file as a new object, so the two are compared by
        // thumbprint.
        Assert.Equal(authority.Root.Thumbprint, settings.Backend.TrustedRoot!.Thumbprint);
        Assert.True(settings.Analytics is
        {
            Address: "http://a", Token: "one", CommonToken: "two", DuplicateEvents: true,
            Sandbox: false, SendDelay: 3, MaxSyncEvents: 4,
        });
    }

    [Fact]
    public void TheGameIsOfflineUntilSomeAddressIsSet()
    {
        // An empty text, a null section and an empty section set no address, so the game stays
        // offline. A single link is enough to change that, even with no address to check the
        // connection against.
        var blank = Load("""{ "SupportEmail": "", "Links": null, "Backend": {} }""");
        var linked = Load("""{ "Links": { "Terms": "https://t" } }""");

        Assert.Equal(ConnectionCheck.AlwaysOffline, blank.ConnectionCheck);
        Assert.Equal(ConnectionCheck.At(null), linked.ConnectionCheck);
    }

    [Theory]
    [InlineData("https://api", "", "https://api/v1/")]
    [InlineData("https://api", ", \"ApiVersion\": \"\"", "https://api/v1/")]
    [InlineData("https://api", ", \"ApiVersion\": \" \"", "https://api/v1/")]
    [InlineData("https://api", ", \"ApiVersion\": \"v2\"", "https://api/v2/")]
    [InlineData("https://api/", ", \"ApiVersion\": \"v2\"", "https://api//v2/")]
    public void RequestsGoBelowTheAddressAndItsVersionJoinedAsWritten(string url, string version, string baseUrl)
    {
        var authority = new Authority();
        File.WriteAllBytes(Path.Combine(_folder.Path, "c.p12"), authority.IssueForClient());

        // The version text brings its own leading comma, so an empty one leaves the JSON valid.
        var settings = Load($$"""{ "Backend": { "Url": "{{url}}", "ClientCertificate": "c.p12"{{version}} } }""");

        Assert.Equal(baseUrl, settings.Backend!.Address.BaseUrl);
    }

    [Theory]
    [InlineData("", "not a JSON object")]
    [InlineData("{\n\"Links\": {,}", "line 2")]
    [InlineData("""{ "RateBonusUrl": "file:///etc/passwd" }""", "RateBonusUrl must be an http or https address")]
    [InlineData("""{ "SupportEmail": "a@b.test?bcc=c\nd" }""", "SupportEmail must be a mail address")]
    [InlineData("""{ "Links": { "Privcy": "https://p" } }""", "Links.Privcy is not a setting")]
    [InlineData("""{ "Analytics": { "Sandbox": "no" } }""", "Analytics.Sandbox must be true or false")]
    [InlineData("""{ "Analytics": { "SendDelay": 0 } }""", "Analytics.SendDelay must be from 1")]
    [InlineData("""{ "Backend": { "Url": "http://api" } }""", "Backend.Url must be an https address")]
    [InlineData("""{ "Backend": { "Url": "https://api" } }""", "Backend.ClientCertificate is missing")]
    [InlineData("""{ "Backend": { "Url": "https://api", "ClientCertificate": "lost.p12" } }""", "lost.p12, which")]
    [InlineData("""{ "Backend": { "Url": "https://api", "ClientCertificate": "settings.json" } }""", "cannot be read")]
    public void AFaultGetsOneLineThatNamesIt(string json, string expected)
    {
        var line = Assert.Throws<SettingsException>(() => Load(json)).Message;

        // The message opens with the path of the file, so the user knows which one to mend.
        Assert.StartsWith(FilePath, line);
        Assert.Contains(expected, line);
        // One row has an escaped line break inside the mail address; even then the message must
        // stay on a single line.
        Assert.DoesNotContain('\n', line);
    }

    /// <summary>
    /// Overwrites the file of an earlier call, so one test can load several texts in turn.
    /// </summary>
    private Settings Load(string json)
    {
        File.WriteAllText(FilePath, json);
        return Settings.Load(_folder.Path, file: null);
    }
}
