/*
 * Carries how a system permission dialog ended to the handlers awaiting it.
 */
namespace Tovin.Permissions;

public enum PermissionDialogResult
{
    Allowed = 0,
    AlwaysDenied = 1,
    Denied = 2,
}
