namespace ZeltoCore.Utils.AndroidPermissions;

/// <param name="Permission">In the order in which they are asked for.</param>
public sealed record PermissionsConfiguration(params PermissionProperty[] Permission)
{
    public const string ResourceName = "PermissionsConfiguration";
}
