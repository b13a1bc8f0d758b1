/*
 * Loads the configuration on awakening, then on start walks its critical permissions and raises
 * AllGrantedEvent after the last. InsistAsync repeats RequestAsync for one permission, with a
 * dialog between the tries, until it is allowed. Answers are not delivered by the system's prompt:
 * they are read back from the system after a delay. Focus changes tell when the player has been to
 * the settings and back.
 */
namespace ZeltoCore.Utils.AndroidPermissions;

/// <summary>Asks for the critical permissions at the start, one by one, and insists until each is granted.</summary>
public sealed class AndroidPermissionsResolver : SceneSingleton<AndroidPermissionsResolver>
{
    private const float PollInterval = 0.1f;

    /// <summary>Seconds of game time, which stands still while the system's prompt is up.</summary>
    private const float AnswerDelay = 1;

    private PermissionsConfiguration _permissionsConfig = new();
    private bool _hasFocus = true;

    /// <summary>Every critical permission is granted, or none is to be asked for.</summary>
    public event Action? AllGrantedEvent;

    /// <summary>
    /// When false, nothing is asked at the start and AllGrantedEvent is raised at once.
    /// </summary>
    public bool RequestCriticalPermissions { get; init; } = true;

    /// <returns>The default record for a kind that is not configured.</returns>
    public PermissionProperty GetPermission(AndroidPermission type) =>
        Array.Find(_permissionsConfig.Permission, permission => permission.PermissionType == type);

    /// <summary>
    /// Returns without waiting for the answer. The callback runs before the return if the
    /// permission is already granted, otherwise after the delay.
    /// </summary>
    public void RequestPermission(PermissionProperty permission, Action<StatusPermission>? statusPermission) =>
        RequestAsync(permission.PermissionName, statusPermission).Forget();

    /// <param name="action">Runs once the dialog's button has been pressed.</param>
    public void ShowDialog(TextsForDialog textsForDialog, Action? action) => ShowAsync(textsForDialog, action).Forget();

    public void OpenSettings() => Host.Android.OpenAppSettings();

    protected override void OnAwakened()
    {
        if (Resources.Load<PermissionsConfiguration>(PermissionsConfiguration.ResourceName) is { } configuration)
            _permissionsConfig = configuration;
        else
            Log.Warning($"***** There is no {PermissionsConfiguration.ResourceName}, so no permission is critical");
    }

    /// <summary>
    /// The event can be raised within this very call, and is not repeated for late subscribers, so
    /// they must subscribe before the start.
    /// </summary>
    protected override void OnStarted()
    {
        if (RequestCriticalPermissions)
            RequestCriticalAsync().Forget();
        else
            AllGrantedEvent?.Invoke();
    }

    protected override void OnFocusChanged(bool hasFocus) => _hasFocus = hasFocus;

    /// <summary>
    /// The order matters: a granted permission needs no rationale either. A refusal for which
    /// Android would still show a rationale counts as Cancel and can be asked again; without one it
    /// is Deny, which only the settings can undo.
    /// </summary>
    private static StatusPermission AfterPermissionPopup(string name) =>
        Host.Android.IsGranted(name) ? StatusPermission.Allow
        : ShouldShowRequestPermissionRationale(name) ? StatusPermission.Cancel
        : StatusPermission.Deny;

    private static bool ShouldShowRequestPermissionRationale(string name)
    {
        try
        {
            return Host.Android.ShouldShowRationale(name);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            // Taken as a yes, a failure leads to Cancel, so the player is asked again and not sent
            // to the settings.
            return true;
        }
    }

    private static string Translate(string? term) => Localization.Translate(term ?? "") ?? "";

    private async Task RequestCriticalAsync()
    {
        Log.Info("Begin check permissions");
        foreach (var permission in _permissionsConfig.Permission)
        {
            if (permission.IsCritical && !Host.Android.IsGranted(permission.PermissionName))
                await InsistAsync(permission);
        }

        Log.Info("All critical permissions was granted");
        AllGrantedEvent?.Invoke();
    }

    private async Task InsistAsync(PermissionProperty permission)
    {
        // Each turn asks anew, which is also how a grant made in the settings is noticed. Cancel,
        // Deny, Allow shows the asking dialog, then the denied one with the settings, and then
        // ends. The wait for the return starts along with the denied dialog, not after it, so that
        // it sees the focus go when the settings open.
        while (await RequestAsync(permission.PermissionName) is var status and not StatusPermission.Allow)
        {
            if (status == StatusPermission.Cancel)
                await ShowAsync(permission.TextsForAsk);
            else
                await Task.WhenAll(ShowAsync(permission.TextsForDenied, OpenSettings), WaitForReturnToGame());
        }
    }

    private async Task<StatusPermission> RequestAsync(string name, Action<StatusPermission>? report = null)
    {
        Log.Info($"***** Request : {name}");
        if (!Host.Android.IsGranted(name))
        {
            Host.Android.RequestPermission(name);
            await Wait.Seconds(AnswerDelay, Lifetime);
        }

        var status = AfterPermissionPopup(name);
        report?.Invoke(status);
        Log.Info($"***** {name} permission is {status}");
        return status;
    }

    private async Task ShowAsync(TextsForDialog texts, Action? pressed = null)
    {
        var dialog = new AndroidDialog(
            Translate(texts.TitleTerm), Translate(texts.MessageTerm), Translate(texts.YesTextTerm));
        dialog.ShowDialog();
        // The press is noted on the system's UI thread, so it is polled for here, and the action
        // runs from this method instead of from the alert's callback.
        while (!dialog.IsPressYes)
            await Wait.Seconds(PollInterval, Lifetime);
        pressed?.Invoke();
    }

    private async Task WaitForReturnToGame()
    {
        await Wait.Seconds(PollInterval, Lifetime);
        // The loss of focus has to come first: the game may still have it now, and waiting only
        // for focus would then end at once.
        await Wait.Until(() => !_hasFocus, Lifetime);
        await Wait.Until(() => _hasFocus, Lifetime);
    }
}
