namespace Tovin.Permissions;

/// <summary>The game's way to the system's permissions.</summary>
public sealed class PermissionBridge : Component
{
    public static string SystemName(AndroidPermission permission) => $"android.permission.{permission}";

    public bool IsPermitted(AndroidPermission permission) =>
        World.Current.Host.Permissions.IsGranted(SystemName(permission));

    /// <summary>Asks the player; <paramref name="notPermit"/> hears whether the refusal is for good.</summary>
    public void RequestPremission(AndroidPermission permission, Action onPermit, Action<bool> notPermit) =>
        World.Current.Host.Permissions.Request(SystemName(permission), answer =>
        {
            if (answer == PermissionAnswer.Granted)
            {
                onPermit();
            }
            else
            {
                notPermit(answer == PermissionAnswer.DeniedForGood);
            }
        });
}
