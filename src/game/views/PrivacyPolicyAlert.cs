/*
 * Checks the stored acceptance on start, then either switches itself off or zooms in. Accepting
 * stores the flag and zooms the alert out, so the next start finds it. The two page methods open a
 * web link when they can and a built-in page otherwise.
 */
namespace ZeltoSoft.RadarIzev;

/// <summary>Stands over the menu at every launch until the terms have been accepted.</summary>
public sealed class PrivacyPolicyAlert : Component
{
    public const string TermsAcceptedPrefKey = "termsOfUseAccepted";

    private const int Accepted = 1;

    public required UiRect Content { get; init; }
    public required FadeGroup Fade { get; init; }

    /// <summary>The built-in page, for when there is no link or no network.</summary>
    public required SceneObject TermOfUseView { get; init; }

    /// <inheritdoc cref="TermOfUseView"/>
    public required SceneObject PrivacyPolicyView { get; init; }

    public string? PrivacyPolicyLink { get; init; }
    public string? TermsOfUseLink { get; init; }

    /// <summary>Seconds, of the hiding too.</summary>
    public float ShowDuration { get; init; } = 0.25f;

    public static bool IsInternetReachable() => Host.Device.Reachability != Reachability.NotReachable;

    public void SavePrefs()
    {
        // Stored before the hiding begins, so the acceptance does not depend on the animation
        // reaching its end.
        Preferences.SetInt(TermsAcceptedPrefKey, Accepted);
        HideAsync(Lifetime).Forget();
    }

    public void OpenTermOfUse() => Open(TermsOfUseLink, TermOfUseView);

    public void OpenPrivacyOfPolicy() => Open(PrivacyPolicyLink, PrivacyPolicyView);

    public Task ShowAsync(CancellationToken token) => ZoomAsync(from: 0, to: 1, token);

    public async Task HideAsync(CancellationToken token)
    {
        await ZoomAsync(from: 1, to: 0, token);
        // Only after the zoom, or the alert would vanish before it could be seen shrinking.
        SetActive(false);
    }

    protected override void OnStart()
    {
        // Any stored value other than 1 brings the alert up.
        if (Preferences.GetInt(TermsAcceptedPrefKey) == Accepted)
            SetActive(false);
        else
            ShowAsync(Lifetime).Forget();
    }

    /// <summary>
    /// Both conditions must hold for the browser; a null link leads to the built-in page even with
    /// a network.
    /// </summary>
    private static void Open(string? link, SceneObject builtInPage)
    {
        if (link != null && IsInternetReachable())
            Host.OpenUrl(link);
        else
            builtInPage.SetActive(true);
    }

    /// <summary>
    /// Alpha and scale jump to the start value first, so hiding an alert that is still half shown
    /// begins from full size. The two tweens then run together for ShowDuration.
    /// </summary>
    private Task ZoomAsync(float from, float to, CancellationToken token)
    {
        (Fade.Alpha, Content.LocalScale) = (from, new Vector2(from));
        return Task.WhenAll(
            Fade.TweenAlpha(to, ShowDuration).WaitAsync(token),
            Content.TweenScale(new Vector2(to), ShowDuration).WaitAsync(token));
    }
}
