/*
 * Grants every permission, and hands the answer to the main thread through Post.
 */
namespace Tovin.Desktop.Phone;

internal sealed class GrantedPermissions : IPermissions
{
    public bool IsGranted(string permission) => true;

    public void Request(string permission, Action<PermissionAnswer> answered) =>
        World.Current.MainThread.Post(() => answered(PermissionAnswer.Granted));
}
