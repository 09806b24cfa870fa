/*
 * Gives the sign-in flow one place to reach its windows. Simple windows are found by their type
 * and opened with the parameterless Enable, while those that need a phone number, a callback or
 * the like have methods that pass these on. Construct wires the windows that depend on services;
 * it has to run before the code or orientation window is used, and before Dispose, which
 * unsubscribes the code window from messages.
 */
namespace Velmora.Zolvy;

/// <summary>Holds all sign-in windows, and opens and closes them.</summary>
[Copied]
public sealed class NotifyWindowHandler : IDisposable
{
    internal SignInWindowPresenter _signInWindow = null!;
    internal HelloWindowPresenter _helloWindow = null!;
    internal NotifyWindowPresenter _noEnternetWindow = null!;
    internal InputWindowPresenter _enterCodeWindow = null!;
    internal DeleteAccountWindowPresenter _deleteAccountWindow = null!;
    internal OrientationChangeWindowPresenter _orientationChangeWindow = null!;

    /// <summary>Every window, the keypad included.</summary>
    internal List<WindowPresenter> _windows = [];

    public bool IsAnyWindowEnabled => _windows.Exists(static window => window.Enabled);

    /// <summary>Another code may be asked for.</summary>
    public bool ZeroSecondsCodeTimer => _enterCodeWindow.ZeroSeconds;

    public bool EnterCodeWindowInitialized => _enterCodeWindow.Initialized;

    public void Construct(GameOrientation gameOrientation, SmsRetrieverManager smsRetrieverManager)
    {
        // The no-connection window serves as the checker, so the orientation window stays open for
        // as long as that notice shows.
        _orientationChangeWindow.Construct(gameOrientation, _noEnternetWindow);
        _enterCodeWindow.Construct(smsRetrieverManager);
    }

    public void Dispose() => _enterCodeWindow.Dispose();

    /// <summary>
    /// The first match wins; without one the result is null, and opening or closing that type does
    /// nothing.
    /// </summary>
    public WindowPresenter? GetWindowByType(WindowType type) => _windows.Find(window => window.Type == type);

    /// <summary>Does nothing for the windows that have an operation of their own below.</summary>
    public void OpenWindow(WindowType type) => GetWindowByType(type)?.Enable();

    public void CloseWindow(WindowType type) => GetWindowByType(type)?.Disable();

    public void CloseAllWindows(Action? onClosed = null)
    {
        // Disable reaches hidden windows too, so each override must bear being called on a closed
        // window.
        _windows.ForEach(window => window.Disable());
        onClosed?.Invoke();
    }

    /// <summary>Whether such a window is running, shown or not.</summary>
    public bool HasOpenedWindow(WindowType type) => _windows.Exists(window => window.Type == type && window.IsRunning);

    public void OpenSignInWindow(Action? closeCallback = null) => _signInWindow.Enable(closeCallback);

    public void OpenInputOtpCodeWindow(string phone, string appHash, Action<string>? onInputDone, Action? onBackClicked)
    {
        _enterCodeWindow.Enable(phone, appHash, onInputDone, onBackClicked);
        _signInWindow.Clear();
    }

    public void OpenDeleteAccountWindow(Action onDeleteAccount) => _deleteAccountWindow.Enable(onDeleteAccount);

    /// <summary>
    /// The window ignores the argument, but its overload without one does nothing.
    /// </summary>
    public void OpenHelloWindow() => _helloWindow.Enable(false);

    public void ActivateOtpCodeSetter() => _enterCodeWindow.ActivateOtpCodeSetter();

    public void EndResendDelay() => _enterCodeWindow.EndResendDelay();

    public void Response(bool accepted) => _enterCodeWindow.Response(accepted);
}
