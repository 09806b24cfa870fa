/*
 * Connects the sign-in buttons, the access manager's events and the windows, so that each click or
 * login result ends in a window being opened or closed. Construct comes first and opens the
 * process window, Initialize then waits for the network and remote texts, and StartService hooks
 * up the events and closes the windows. From there, a submitted number passes through
 * SignInFuctionsUI to the access manager, which reports back through events such as
 * SignInSuccessfully and LimitReached. Ads are held back by reading the window handler's state on
 * demand, so no separate flag has to be kept in step.
 */
using Kastelo.Utility;
using TrezzikGames.AdvertisementPlugin;

namespace Velmora.Zolvy;

/// <summary>Drives all that the player sees of signing in, and holds ads back while any of it shows.</summary>
public sealed partial class ZolvySignInHandlerUI
    : Component, IZolvySignInHandlerUI, IRoutineRunner, IInterstitialBlocker, IBannerBlocker, IDisposable
{
    internal NotifyWindowHandler _notifyWindowHandler = new();
    internal GameOrientation _gameOrientation = new();
    internal AnalyticsSender _analyticsSender = new();
    internal ScreenshotProtector _screenshotProtector = null!;
    internal SmsRetrieverManager _smsRetrieverManager = null!;
    internal PhoneNumberFormatting _numbersInputField = null!;
    internal UnlinkDeviceViewContainer _unlinkDeviceViewContainer = null!;
    internal TextPlaceholder[] _phoneNumberPlaceholders = [];
    internal Button _signInContinueButton = null!;
    internal Button _enterCodeContinueButton = null!;
    internal Button _signInButton = null!;
    internal Button _closeSignInWindowButton = null!;

    /// <summary>Buttons after which the player is asked to turn the device back.</summary>
    internal Button[] _switchOrientationButtons = [];

    /// <summary>Buttons that lead back to the game's settings.</summary>
    internal Button[] _closeButtonsFromSettings = [];

    /// <summary>
    /// Stays null until StartService, and Dispose relies on that to tell whether any handlers were
    /// attached.
    /// </summary>
    private SignInFuctionsUI _signInFuctionsUI = null!;
    private ZolvyAccessManager _zolvyAccessManager = null!;
    private InterstitialPlayer? _interstitialPlayer;

    public event Action? AllWindowsClosed;

    /// <summary>Null while sign-in is off.</summary>
    public static ZolvySignInHandlerUI? Instance { get; private set; }

    /// <summary>
    /// Must be set before Construct, which passes it on to Links.
    /// </summary>
    public AppAuthenticator AppAuthenticator { get; internal set; }

    public bool IsAnyWindowEnabled => _notifyWindowHandler.IsAnyWindowEnabled;

    public bool InterstitialDisplayBlocked => IsAnyWindowEnabled;

    public bool BannerDisplayBlocked => IsAnyWindowEnabled;

    private static bool IsOnline => World.Current.Host.Reachability.IsReachable;

    public void Construct(BuildVersionHolder buildVersionHolder)
    {
        _smsRetrieverManager.Construct();
        _notifyWindowHandler.Construct(_gameOrientation, _smsRetrieverManager);
        OpenProcessOnWindow();
        Links.Instance!.SetAppInfo(buildVersionHolder, AppAuthenticator);
    }

    /// <summary>Ends when there is a network and the windows have their remote values.</summary>
    public IEnumerator Initialize()
    {
        if (!IsOnline)
        {
            OpenWindow(WindowType.NoEnternet);
            yield return Wait.Until(() => IsOnline);
        }

        _notifyWindowHandler.CloseWindow(WindowType.NoEnternet);
        // The texts are gathered once, after the network is there; one that appears in a scene
        // later is not waited for.
        var texts = World.Current.Scenes.FindAll<RemoteConfigText>();
        yield return Wait.Until(
            () => _notifyWindowHandler.EnterCodeWindowInitialized && texts.TrueForAll(text => text.Initialized));
    }

    public void StartService(ZolvyAccessManager zolvyAccessManager, InterstitialPlayer? interstitialPlayer)
    {
        Instance ??= this;
        _signInFuctionsUI = new SignInFuctionsUI(zolvyAccessManager, _notifyWindowHandler);
        _zolvyAccessManager = zolvyAccessManager;
        _interstitialPlayer = interstitialPlayer;
        _analyticsSender.Construct();
        foreach (var (button, action) in ButtonActions())
        {
            button.Clicked += action;
        }

        _unlinkDeviceViewContainer.DeviceRemoved += OnUnlinkButtonClicked;
        // Ends the process window that Construct opened. It runs before the access manager's
        // events are attached, so a window opened by one of them is not closed again here.
        CloseAllWindows();
        zolvyAccessManager.ResetLogin += OpenSignWindow;
        zolvyAccessManager.LimitReached += OnLimitReached;
        zolvyAccessManager.DeviceListFailed += OpenFailWindow;
        zolvyAccessManager.SignInSuccessfully += OnSignInSuccessfully;
    }

    public void Dispose()
    {
        // Without StartService no handler was attached and the access manager is still null, so
        // the lines below would throw.
        if (_signInFuctionsUI is null)
        {
            return;
        }

        // The pairs are built anew, yet removal works because delegates with the same target and
        // method are equal. This holds only while ButtonActions uses named methods rather than
        // capturing lambdas, and while the button fields are the same as in StartService.
        foreach (var (button, action) in ButtonActions())
        {
            button.Clicked -= action;
        }

        _unlinkDeviceViewContainer.DeviceRemoved -= OnUnlinkButtonClicked;
        _zolvyAccessManager.ResetLogin -= OpenSignWindow;
        _zolvyAccessManager.LimitReached -= OnLimitReached;
        _zolvyAccessManager.DeviceListFailed -= OpenFailWindow;
        _zolvyAccessManager.SignInSuccessfully -= OnSignInSuccessfully;
        _notifyWindowHandler.Dispose();
        _analyticsSender.Dispose();
    }

    /// <summary>Starts watching the connection.</summary>
    public void DownloadRemoteSettings() => StartRoutine(EnternetChecking());

    /// <summary>Does nothing: each remote text sets itself when it starts, and the coordinator waits for them.</summary>
    public void SetRemoteTexts()
    {
    }

    public void OpenWindow(WindowType type) => _notifyWindowHandler.OpenWindow(type);

    /// <summary>
    /// Passes the subscribers as they are at this moment, or null if there are none; one added
    /// later is not in the delegate handed over.
    /// </summary>
    public void CloseAllWindows() => _notifyWindowHandler.CloseAllWindows(AllWindowsClosed);

    public void OpenProcessOnWindow() => OpenWindow(WindowType.ProccessOn);

    public void CloseProcessOnWindow() => _notifyWindowHandler.CloseWindow(WindowType.ProccessOn);

    public void OpenSignWindow()
    {
        _notifyWindowHandler.OpenSignInWindow();
        AnalyticsZolvyService.SendEnterPhoneWindow();
    }

    /// <summary>Only closing the windows lifts the block.</summary>
    public void RemoveRestriction()
    {
    }

    private IEnumerable<(Button Button, Action Action)> ButtonActions() =>
    [
        (_enterCodeContinueButton, OnEnterCodeContinueClicked),
        (_signInContinueButton, OnSignInContinueClicked),
        (_signInButton, OpenSignWindow),
        .. _switchOrientationButtons.Select(button => (button, (Action)OpenChangeOrientationWindow)),
        .. _closeButtonsFromSettings.Select(button => (button, (Action)ContinueGame)),
        (_closeSignInWindowButton, CloseSignInWindow),
    ];

    /// <summary>
    /// Has no end of its own. Checking once a second, it closes the window only if that is open, so
    /// a steady connection causes no window changes.
    /// </summary>
    private IEnumerator EnternetChecking()
    {
        while (true)
        {
            if (!IsOnline)
            {
                OpenWindow(WindowType.NoEnternet);
                Log.Error("NO CONNECTION");
            }
            else if (_notifyWindowHandler.HasOpenedWindow(WindowType.NoEnternet))
            {
                _notifyWindowHandler.CloseWindow(WindowType.NoEnternet);
            }

            yield return Wait.RealSeconds(1);
        }
    }

    private void OpenFailWindow() => OpenWindow(WindowType.Fail);

    private void CloseSignInWindow() => _notifyWindowHandler.CloseWindow(WindowType.SignIn);

    private void OnEnterCodeContinueClicked() => _notifyWindowHandler.CloseWindow(WindowType.EnterOtpCode);

    private void OnSignInContinueClicked()
    {
        // The retriever is reloaded before its HashCode is read for the request below.
        _smsRetrieverManager.ReloadRetriever();
        var number = _numbersInputField.Number;
        ShowPhone(PhoneNumber.FormatNumber(number));

        // The delay belongs to the number that was last sent a code; another number needs a code of its own.
        if (number != World.Current.Settings.GetString(ZolvyAccessManager.PhoneNumber))
        {
            _notifyWindowHandler.EndResendDelay();
        }

        // The timer is read only now, after EndResendDelay may have run. When the same number is
        // submitted again while its timer is still above zero, ZeroSecondsCodeTimer is false and
        // skipRegistration is true.
        _signInFuctionsUI.OnSignInClicked(
            number, _smsRetrieverManager.HashCode, skipRegistration: !_notifyWindowHandler.ZeroSecondsCodeTimer);
    }

    private void OnSignInSuccessfully()
    {
        _screenshotProtector.TryDisableScreenshots();
        // The input is emptied here, so SetPhone below takes the number from the settings instead.
        // The placeholders are filled before the hello window opens.
        _numbersInputField.Clear();
        _signInFuctionsUI.OnSignInSuccesfully();
        SetPhone();
        _notifyWindowHandler.OpenHelloWindow();
    }

    private void SetPhone()
    {
        var stored = World.Current.Settings.GetString(ZolvyAccessManager.PhoneNumber);
        // An empty setting means that no number is stored, and "N/A" is shown in its place.
        ShowPhone(stored == "" ? "N/A" : PhoneNumber.FormatNumber(stored));
    }

    private void ShowPhone(string text) =>
        Array.ForEach(_phoneNumberPlaceholders, placeholder => placeholder.ReplaceValue(text));

    private void OnLimitReached(IReadOnlyList<string> devicesList)
    {
        // The other windows close first, so that the device list does not open on top of a sign-in
        // step still showing.
        CloseAllWindows();
        OpenWindow(WindowType.Unlink);
        _unlinkDeviceViewContainer.Initialize(devicesList);
    }

    /// <summary>
    /// The view only supplies the device's id; the unlinking itself runs through SignInFuctionsUI
    /// to the access manager.
    /// </summary>
    private void OnUnlinkButtonClicked(UnlinkDeviceView unlinkDeviceView) =>
        _signInFuctionsUI.OnUnlinkClicked(unlinkDeviceView.DeviceId);
}
