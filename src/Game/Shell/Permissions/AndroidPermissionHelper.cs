/*
 * Sends permission requests through the PermissionBridge and turns each answer into a log line, an
 * event and, for a refusal, a stored mark. Request hands the bridge two callbacks, and the answer
 * runs either Granted or Refused. Refused stores its mark before the event is raised, so a
 * listener can already read it. The three Check methods that name a permission ask the player
 * nothing: they log its state one frame later.
 */
using System.Collections;

namespace Tovin.Permissions;

/// <summary>Asks for permissions and remembers the refusals.</summary>
public sealed class AndroidPermissionHelper : SceneObject
{
    /// <summary>
    /// Joined with the enum member's name, as in NeverAskForCAMERA, so renaming a member would lose
    /// the marks already stored.
    /// </summary>
    private const string NeverAsk = "NeverAskFor";
    private const string DidAsk = "DidAsk";

    // A request's progress, kept for whoever debugs the permission road; the game itself asks only the event.
#pragma warning disable CS0414
    private bool _doTerminate;
    private bool _startPermission;
    private AndroidPermission? _lastPermissionRequest;
#pragma warning restore CS0414

    public event Action<PermissionDialogResult>? SystemPermissionDialogClosed;

    [Dependency] public PermissionBridge Bridge { get; private set; } = null!;

    /// <summary>
    /// The key's presence is the answer; its value is not read, so storing 0 would still count as
    /// yes.
    /// </summary>
    public static bool NeverAskFor(AndroidPermission perm) => World.Current.Settings.HasKey(NeverAsk + perm);

    /// <summary>
    /// Refused sets this mark for a refusal that is not final. A grant or a final refusal does not
    /// set it.
    /// </summary>
    public static bool DidAskForPermission(AndroidPermission perm) => World.Current.Settings.HasKey(DidAsk + perm);

    public static void SetNeverAskFor(AndroidPermission perm) => World.Current.Settings.SetInt(NeverAsk + perm, 1);

    public static void SetDidAskForPermissionr(AndroidPermission perm) => World.Current.Settings.SetInt(DidAsk + perm, 1);

    public void RequestRecordAudioPermission() => CheckPermission(AndroidPermission.RECORD_AUDIO);

    public void RequestExternalStoragePermission() => CheckPermission(AndroidPermission.WRITE_EXTERNAL_STORAGE);

    public void RequestCameraPermission() => Request(AndroidPermission.CAMERA);

    /// <summary>Opens the system's dialog; the answer comes through <see cref="SystemPermissionDialogClosed"/>.</summary>
    public void CheckPermission(AndroidPermission permissionType)
    {
        _lastPermissionRequest = permissionType;
        _doTerminate = false;
        _startPermission = true;
        // Returns without waiting for the answer, so the fields above must be set before this
        // call.
        Request(permissionType);
    }

    public void CheckExternalStoragePermission()
    {
        _startPermission = true;
        CallNextFrame(() => LogState(AndroidPermission.WRITE_EXTERNAL_STORAGE));
    }

    /// <summary>
    /// Ends the progress marks but keeps the last requested permission.
    /// </summary>
    public void OnCompletePermission()
    {
        _doTerminate = false;
        _startPermission = false;
    }

    private void Request(AndroidPermission permissionType)
    {
        Log.Info($"Requesting permission {permissionType}");
        Bridge.RequestPremission(permissionType, () => Granted(permissionType), always => Refused(permissionType, always));
    }

    public void CheckCameraPermission() => CallNextFrame(() => LogState(AndroidPermission.CAMERA));

    public void CheckRecordAudioPermission() => CallNextFrame(() => LogState(AndroidPermission.RECORD_AUDIO));

    public void CallNextFrame(Action action) => StartRoutine(AfterOneFrame(action));

    public void OnSystemPermissionDialigClosed(PermissionDialogResult result) =>
        SystemPermissionDialogClosed?.Invoke(result);

    private static IEnumerator AfterOneFrame(Action action)
    {
        // Waits one frame, so the action runs after the caller has returned.
        yield return null;
        action();
    }

    /// <summary>
    /// Leaves earlier refusal marks in the settings, so NeverAskFor can still be true for a
    /// permission that is now granted.
    /// </summary>
    private void Granted(AndroidPermission permission)
    {
        Log.Info($"User granted permission {permission}");
        OnSystemPermissionDialigClosed(PermissionDialogResult.Allowed);
        OnCompletePermission();
    }

    private void Refused(AndroidPermission permission, bool always)
    {
        // True when the system will not ask again; the mark then outlives this run of the game.
        if (always)
        {
            Log.Info($"User disallowed permission {permission} with NeverAskAgain");
            SetNeverAskFor(permission);
        }
        else
        {
            Log.Info($"User disallowed permission {permission}");
            SetDidAskForPermissionr(permission);
        }

        OnSystemPermissionDialigClosed(always ? PermissionDialogResult.AlwaysDenied : PermissionDialogResult.Denied);
        OnCompletePermission();
    }

    private void LogState(AndroidPermission permission)
    {
        // Used only when the permission is not granted: after a final refusal and a later grant,
        // the line still says it is allowed. One that was never asked for reads as denied.
        var refusal = NeverAskFor(permission) ? "is denied forever" : "is denied";
        Log.Info($"Permission {permission} {(Bridge.IsPermitted(permission) ? "is already allowed" : refusal)}");
    }
}
