/*
 * Connects the buttons of the parents' screen with what they do. Awakened adds the handlers and
 * OnDestroy clears them, while the version label follows language changes only as long as the
 * screen is shown. Links go through OpenURL to OpenAsync, which either opens the address or shows
 * ConnectionErrorPopup. The policy and the terms turn to their built-in pages when they have no
 * address.
 */
using Pizza.Runtime.Core;
using ZeltoCore.Utils.InternetConnection;

namespace Game;

/// <summary>The screen behind the gate: the language, and every link that leaves the game.</summary>
public sealed class ForParentScreen : BaseScreen
{
    private readonly InternetChecker _internetChecker = new();

    public string? PrivacyPolicyUrl { get; init; }
    public string? TermsOfUseUrl { get; init; }
    public string? RateUsURL { get; init; }
    public MailConfiguration? MailConfiguration { get; init; }

    /// <summary>The built-in page, for when there is no address.</summary>
    public required BaseScreen PrivacyPolicyPage { get; init; }

    /// <inheritdoc cref="PrivacyPolicyPage"/>
    public required BaseScreen TermsOfUsePage { get; init; }

    public required BaseScreen ConnectionErrorPopup { get; init; }
    public required LanguageChanger LanguageChoosePopup { get; init; }
    public required Button CloseButton { get; init; }
    public required Button RateUsButton { get; init; }
    public required Button ContactUsButton { get; init; }
    public required Button LanguageButton { get; init; }
    public required Button PrivacyPolicyButton { get; init; }
    public required Button TermsOfUseButton { get; init; }
    public required Label Version { get; init; }

    /// <summary>Its translation has "{0}" where the version goes.</summary>
    public required string VersionTerm { get; init; }

    public void ShowLanguagesPopup() => LanguageChoosePopup.Show();

    /// <summary>
    /// Without a mail configuration the link is null, and OpenURL shows the error screen. Without a
    /// services instance the mail carries account 0.
    /// </summary>
    public void ContactUs() => OpenURL(MailConfiguration?.GetMailRequest(GameServicesProxy.Instance?.GetUserId ?? 0));

    public void RateUs() => OpenURL(RateUsURL);

    /// <summary>Without an address, as without a connection, the error screen is shown.</summary>
    public void OpenURL(string? url) => OpenAsync(url).Forget();

    public void SendEventToShowAlertScreen() => ConnectionErrorPopup.Show();

    /// <summary>
    /// "Version {0}" with app version 1.4.2 gives "Version 1.4.2"; a missing translation leaves the
    /// label empty.
    /// </summary>
    public void LocalizeVersionText() =>
        Version.Text = Localization.Translate(VersionTerm)?.Replace("{0}", Host.Device.Info.AppVersion) ?? "";

    public void Unsubscribe()
    {
        // Has to list every button that Awakened connects. Clearing all listeners also reaches the
        // two lambdas there, which could not be taken off by name.
        Button[] buttons =
            [CloseButton, RateUsButton, ContactUsButton, LanguageButton, PrivacyPolicyButton, TermsOfUseButton];
        Array.ForEach(buttons, button => button.RemoveAllListeners());
    }

    protected override void Awakened()
    {
        CloseButton.Clicked += Hide;
        RateUsButton.Clicked += RateUs;
        LanguageButton.Clicked += ShowLanguagesPopup;
        ContactUsButton.Clicked += ContactUs;
        PrivacyPolicyButton.Clicked += () => OpenPage(PrivacyPolicyUrl, PrivacyPolicyPage);
        TermsOfUseButton.Clicked += () => OpenPage(TermsOfUseUrl, TermsOfUsePage);
    }

    protected override void OnStart() => LocalizeVersionText();

    /// <summary>
    /// Paired with OnHide. Without the removal there, each further showing would add the handler
    /// once more.
    /// </summary>
    protected override void OnShow() => LanguageChoosePopup.LanguageChanged += LocalizeVersionText;

    protected override void OnHide() => LanguageChoosePopup.LanguageChanged -= LocalizeVersionText;

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// The built-in page appears without a connection check, as only OpenURL makes one.
    /// </summary>
    private void OpenPage(string? url, BaseScreen builtInPage)
    {
        if (url == null)
            builtInPage.Show();
        else
            OpenURL(url);
    }

    private async Task OpenAsync(string? url)
    {
        // The null test comes first, so a missing address shows the error screen without waiting
        // for the check.
        if (url != null && await _internetChecker.CheckConnectionAsync())
            Host.OpenUrl(url);
        else
            SendEventToShowAlertScreen();
    }
}
