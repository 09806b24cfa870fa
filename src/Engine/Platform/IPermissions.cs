namespace Tovin.Engine;

public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForGood,
}

public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Asks the player; the answer comes on the main thread.</summary>
    void Request(string permission, Action<PermissionAnswer> answered);
}
