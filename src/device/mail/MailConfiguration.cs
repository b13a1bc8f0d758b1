namespace ZeltoCore.Utils.Mail;

/// <summary>Writes the link that opens a mail to support, in the current language.</summary>
public class MailConfiguration
{
    public required string Email { get; init; }

    /// <summary>The term of the app's name.</summary>
    public required string NameApp { get; init; }

    /// <summary>The term of the caption before the app's name.</summary>
    public required string NameOfAppText { get; init; }

    /// <summary>The term of the caption before the version.</summary>
    public required string VersionAppText { get; init; }

    public string GetMail() => Email;

    public string GetMailRequest() => LinkWith(GetBody());

    protected virtual string GetBody() =>
        $"{Localization.Translate(NameOfAppText)}: {Localization.Translate(NameApp)}\n"
        + $"{Localization.Translate(VersionAppText)}: {Host.Device.Info.AppVersion} ({VersionOperationSystem()})\n";

    protected string LinkWith(string body)
    {
        var subject = Localization.Translate(NameApp) ?? "";
        return $"mailto:{Email}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
    }

    /// <summary>"Android OS 11" of "Android OS 11 / API-30".</summary>
    protected static string VersionOperationSystem()
    {
        var system = Host.Device.Info.SystemDescription;
        var length = system.IndexOf('/') - 1;
        return length >= 1 ? system[..length] : system;
    }
}
