/*
 * Stands between the launch and the bootstrap scene. OnWake either loads that scene at once or
 * shows an alert, whose OK button leads through Request to the system's permission dialog. Request
 * hands the bridge LoadStartScene and a denial handler; the denial handlers load the scene too, so
 * a refusal does not keep the player out of the game. A permanent refusal is also stored, and
 * OnWake reads it at the next launch.
 */
namespace Tovin.Permissions;

/// <summary>The first thing that runs: asks for leave to send reminders, then loads the bootstrap scene.</summary>
public sealed class PreloadPermission : Component
{
    public const string Ok = "Ok";
    /// <summary>
    /// Holds 1 once the player has refused for good; OnWake then skips the alert even though the
    /// permission is still missing.
    /// </summary>
    private const string NeverAskKey = "NEVER_ASK_PERMISSIONS";

    internal PermissionBridge _bridge = null!;

    public static bool IsRussian => World.Current.Texts.SystemLanguage == Language.Russian;

    public static string MessageTitle => IsRussian ? "Внимание!" : "Permission request";

    public static string MessageText1 => IsRussian
        ? "Дайте, пожалуйста, разрешение на отправление уведомлений."
        : "You are going to get a permission request to send you push-notifications.";

    public static string MessageText2 => IsRussian
        ? "Если вы не разрешите доступ к внешней памяти, на некоторых устройствах игра не сможет запуститься"
        : "The game cannot store data to your device without access permission.";

    public static string MessageText3 => IsRussian
        ? "Если возникнут проблемы с запуском игры, дайте пожалуйста доступ к внешней памяти в настройках приложения"
        : "The game cannot operate fully without access permission. "
            + "You can allow access to the device storage in the application settings";

    public static string MessageText1Record => IsRussian
        ? "Пожалуйста, дайте разрешение на доступ к работе с микрофоном устройства. "
            + "Это позволит записывать ваши аудиокомпозиции."
        : "Allow the app to access your device’s microphone. This will allow you to record audio clips.";

    public static string MessageText2Record => IsRussian
        ? "Игра не сможет записать аудиокомпозицию без разрешения доступа к микрофону на вашем устройстве."
        : "Audio cannot be recorded unless you have allowed the game access to the microphone";

    public static string MessageText3Record => IsRussian
        ? "Если захотите записать аудиокомпозицию, предоставьте разрешение на работу с микрофоном в настройках приложения."
        : "Recording audio clips is not available. "
            + "Go to Application Settings to allow the app to access your device’s microphone.";

    public void LoadStartScene() => World.Current.Scenes.Load(SceneNames.Bootstrap, LoadMode.Additive);

    /// <summary>
    /// Passes itself along so that Request can take it off the alert's event.
    /// </summary>
    public void OnOkButtonPressed1() => Request(OnOkButtonPressed1, OnDenied1);

    public void OnOkButtonPressed2() => Request(OnOkButtonPressed2, OnDenied2);

    public void OnOkButtonPressed3() => LoadStartScene();

    public void OnDenied1(bool always) => OnDenied2(always);

    public void OnDenied2(bool always)
    {
        if (always)
        {
            // Only a permanent refusal is stored. After a plain one the key stays as it was, so
            // the next launch asks again.
            World.Current.Settings.SetInt(NeverAskKey, 1);
            World.Current.Settings.Save();
        }

        LoadStartScene();
    }

    protected override void OnWake()
    {
        var needsAsking = !_bridge.IsPermitted(AndroidPermission.POST_NOTIFICATIONS)
            && World.Current.Settings.GetInt(NeverAskKey) != 1;
        // With no alert to show there would be no OK button to carry on from, so a missing
        // instance leads straight to the scene.
        if (needsAsking && AndroidAlertMain.Instance is { } alert)
        {
            alert.OkButtonPressed += OnOkButtonPressed1;
            alert.ShowAlertOk(MessageTitle, MessageText1, Ok);
        }
        else
        {
            LoadStartScene();
        }
    }

    private void Request(Action alertHandler, Action<bool> denied)
    {
        // Delegates made from the same method of the same object are equal, so this removes the
        // handler that OnWake added, and a later press of OK does not ask again. Removing one that
        // was not added does nothing.
        AndroidAlertMain.Instance?.OkButtonPressed -= alertHandler;
        _bridge.RequestPremission(AndroidPermission.POST_NOTIFICATIONS, LoadStartScene, denied);
    }
}
