namespace ZeltoCore.Utils.AndroidPermissions;

public readonly record struct TextsForDialog(string? TitleTerm, string? MessageTerm, string? YesTextTerm);

/// <param name="IsCritical">It is asked for at the start, until it is granted.</param>
/// <param name="TextsForDenied">After a refusal for good: leads to the system's settings.</param>
/// <param name="TextsForAsk">After a plain refusal: explains, and asks again.</param>
public readonly record struct PermissionProperty(
    bool IsCritical, AndroidPermission PermissionType, TextsForDialog TextsForDenied, TextsForDialog TextsForAsk)
{
    public string PermissionName => $"android.permission.{PermissionType}";
}
