namespace Tovin.Permissions;

/// <summary>Shows the system's own alert box and reports the pressed button.</summary>
public sealed class AndroidAlertMain : Component
{
    private const string NodeName = "AndroidAlert";

    public event Action? OkButtonPressed;

    public event Action? CancelButtonPressed;

    public event Action? NeutralButtonPressed;

    /// <summary>Null only when another node has taken the alert's name.</summary>
    public static AndroidAlertMain? Instance =>
        (World.Current.Scenes.FindNode(NodeName) ?? new Node(NodeName).With(new AndroidAlertMain()).Spawn())
        .Get<AndroidAlertMain>();

    public void ShowAlertOk(string title, string message, string buttonText) => Show(title, message, buttonText);

    public void ShowAlertOkCancel(string title, string message, string okText, string cancelText) =>
        Show(title, message, okText, cancelText);

    public void ShowAlertOkCancelNeutral(
        string title, string message, string okText, string cancelText, string neutralText) =>
        Show(title, message, okText, cancelText, neutralText);

    public void OnOkButtonPressed() => OkButtonPressed?.Invoke();

    public void OnCancelButtonPressed() => CancelButtonPressed?.Invoke();

    public void OnNeutralButtonPressed() => NeutralButtonPressed?.Invoke();

    private static void Show(string title, string message, params string[] buttons) =>
        World.Current.Host.Alerts.Show(title, message, buttons, pressed =>
        {
            // Closing the box counts as cancelling it, or as OK when that is the only way on.
            if (pressed == 0 || buttons.Length == 1)
            {
                Instance?.OnOkButtonPressed();
            }
            else if (pressed == 2)
            {
                Instance?.OnNeutralButtonPressed();
            }
            else
            {
                Instance?.OnCancelButtonPressed();
            }
        });
}
