namespace ZeltoCore.Utils.AndroidPermissions;

/// <summary>Spelled as Android spells them.</summary>
public enum AndroidPermission
{
    ACCESS_COARSE_LOCATION,
    ACCESS_FINE_LOCATION,
    CAMERA,
    READ_EXTERNAL_STORAGE,
    RECORD_AUDIO,
    WRITE_EXTERNAL_STORAGE,
}
