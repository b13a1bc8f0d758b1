namespace LittlePizzeria.Desktop;

/// <summary>A desktop guards nothing with permissions, and has no Android apps.</summary>
public sealed class DesktopAndroid : IAndroid
{
    public bool IsGranted(string permission) => true;

    public void RequestPermission(string permission) { }

    public bool ShouldShowRationale(string permission) => false;

    public void ShowAlert(string title, string message, string button, Action pressed)
    {
        if (!MessageBox.TryShow(title, message, button))
            Log.Warning($"No message box can be shown for \"{title}\": {message}");

        // Even then: nobody could ever press the button, and its flow would wait for ever.
        pressed();
    }

    public void OpenAppSettings() => Log.Info("This system has no settings page for the game.");

    public bool CanLaunch(string packageId) => false;
}
