namespace Tovin.Permissions;

/// <summary>Spelled as the system spells them: the names go into requests, log lines and stored keys.</summary>
public enum AndroidPermission
{
    RECORD_AUDIO,
    WRITE_EXTERNAL_STORAGE,
    CAMERA,
    POST_NOTIFICATIONS,
}
