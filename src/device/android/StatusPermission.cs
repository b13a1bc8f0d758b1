namespace ZeltoCore.Utils.AndroidPermissions;

public enum StatusPermission
{
    Allow,

    /// <summary>Refused, but the system would show its prompt again.</summary>
    Cancel,

    /// <summary>Refused for good.</summary>
    Deny,
}
