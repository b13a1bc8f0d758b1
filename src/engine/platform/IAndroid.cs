namespace LittlePizzeria.Engine;

/// <summary>What only Android offers. A host on another system answers with the nearest thing that it has.</summary>
public interface IAndroid
{
    /// <param name="permission">In full, such as "android.permission.CAMERA".</param>
    bool IsGranted(string permission);

    /// <summary>Shows the system's prompt, and does not wait for the answer.</summary>
    void RequestPermission(string permission);

    /// <summary>After a refusal: whether the system would show its prompt again.</summary>
    bool ShouldShowRationale(string permission);

    /// <summary>Shows an alert that only its one button closes.</summary>
    /// <param name="pressed">May be called on any thread.</param>
    void ShowAlert(string title, string message, string button, Action pressed);

    /// <summary>Opens this app's page in the system's settings.</summary>
    void OpenAppSettings();

    bool CanLaunch(string packageId);
}
