namespace ZeltoCore.Utils.AndroidPermissions;

/// <summary>The system's alert, with one button and no other way out.</summary>
public sealed class AndroidDialog(string title, string messageText, string yesText)
{
    // Written on the system's UI thread.
    private volatile bool _isPressYes;

    public bool IsPressYes => _isPressYes;

    public void ShowDialog() => Host.Android.ShowAlert(title, messageText, yesText, () => _isPressYes = true);
}
