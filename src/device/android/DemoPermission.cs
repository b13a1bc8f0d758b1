namespace ZeltoCore.Utils.AndroidPermissions;

/// <summary>An example of a single request, for a button to call.</summary>
public sealed class DemoPermission : Component
{
    public required Label Text { get; init; }
    public required AndroidPermission TypePermission { get; init; }

    public void RequestPermission()
    {
        if (AndroidPermissionsResolver.Instance is not { } resolver)
            return;

        var permission = resolver.GetPermission(TypePermission);
        resolver.RequestPermission(permission, status =>
        {
            if (status == StatusPermission.Deny)
                resolver.ShowDialog(permission.TextsForDenied, resolver.OpenSettings);
            Log.Info($"{TypePermission} is {status}");
        });
    }

    protected override void OnCreate() => Text.Text = TypePermission.ToString().Replace('_', ' ');
}
