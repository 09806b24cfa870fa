/*
 * Gets the player's consent to use the microphone, for the recording half of this window.
 * CheckPermission shows an explanation, and only OK in it leads on to Request, which opens the
 * system's dialog and passes the answer to one handler. A first refusal brings a second
 * explanation and a second request, and queues StartRecord for the moment the app regains focus.
 */
using Tovin.Permissions;

namespace Tovin.UI;

public sealed partial class RecordControlWindow
{
    private const AndroidPermission Permission = AndroidPermission.RECORD_AUDIO;

    /// <summary>Runs when the app regains focus, as it does when the player comes back from the system's dialog.</summary>
    public event Action? CallbackCheckPermission;

    [Dependency] public AndroidPermissionHelper AndroidPermissionHelper { get; private set; } = null!;

    /// <summary>Explains why the microphone is needed and asks for it, unless that is settled.</summary>
    public void CheckPermission()
    {
        if (PermissionBridge.IsPermitted(Permission) || AndroidPermissionHelper.NeverAskFor(Permission))
        {
            return;
        }

        if (AndroidPermissionHelper.DidAskForPermission(Permission))
        {
            Explain("PERMISSION_REQUEST_RECORD_2", () => Request(AndroidPermissionHelper_NeverAskFor));
        }
        else
        {
            Explain("PERMISSION_REQUEST_RECORD", () => Request(AndroidPermissionHelper_SystemPermissionDialogClosed));
        }
    }

    public void StartRecord()
    {
        // Unsubscribes first, so one queued start gives one recording and later returns to the app
        // do not start more. Record checks the permission again, so a refusal ends there.
        CallbackCheckPermission -= StartRecord;
        Record(true);
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            CallbackCheckPermission?.Invoke();
        }
    }

    private void Request(Action<PermissionDialogResult> answered)
    {
        // Subscribes before asking, so that even an immediate answer is heard. Once removes itself
        // before passing the answer on, because the handler may call Request again and must not
        // find the old subscription still in place.
        AndroidPermissionHelper.SystemPermissionDialogClosed += Once;
        AndroidPermissionHelper.RequestRecordAudioPermission();

        void Once(PermissionDialogResult result)
        {
            AndroidPermissionHelper.SystemPermissionDialogClosed -= Once;
            answered(result);
        }
    }

    private void AndroidPermissionHelper_SystemPermissionDialogClosed(PermissionDialogResult res)
    {
        if (res == PermissionDialogResult.Denied)
        {
            Explain("PERMISSION_REQUEST_RECORD_2", () =>
            {
                Request(AndroidPermissionHelper_NeverAskFor);
                CallbackCheckPermission += StartRecord;
            });
        }
    }

    private void AndroidPermissionHelper_NeverAskFor(PermissionDialogResult res)
    {
        // The result is not read: what counts is whether the helper now rules out further asking,
        // since then only the system's settings can help.
        if (AndroidPermissionHelper.NeverAskFor(Permission))
        {
            Explain("PERMISSION_SETTINGS");
        }
    }

    private void Explain(string messageKey, Action? agreed = null)
    {
        var texts = World.Current.Texts;
        UiController.OpenDialog(texts.Get("PERMISSION_REQUEST_HEADER"), texts.Get(messageKey), window =>
        {
            if (window is Dialog { Result.PressedButtonName: DialogResult.Ok })
            {
                agreed?.Invoke();
            }
        });
    }
}
