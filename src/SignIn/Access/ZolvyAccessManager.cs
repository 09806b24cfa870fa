namespace Velmora.Zolvy;

/// <summary>
/// Knows whether the player is signed in, and offers the windows everything that can be done to an account.
/// </summary>
public sealed class ZolvyAccessManager : Component, IRoutineRunner
{
    /// <summary>The stored number of the last code request.</summary>
    public const string PhoneNumber = "PhoneNumber";

    private const string UniqueId = "UniqueId";
    private const string StartDataSend = "StartDataSend";

    internal string _ip = "";

    /// <summary>Appended to the machine's id to make the device id that the backend sees.</summary>
    internal string _additiveId = "";

    private MetrikaDuplicator _metrikaDuplicator = null!;
    private TimespentService? _timespentService;
    private Action<bool>? _otpCodeAccepted;
    private string _uniqueId = "";

    /// <summary>The code was right, but the account's devices, which are listed, take up all its places.</summary>
    public event Action<IReadOnlyList<string>>? LimitReached;

    /// <summary>The account is at its device limit, and its devices could not be listed.</summary>
    public event Action? DeviceListFailed;

    /// <summary>The stored pair was of no use and is gone.</summary>
    public event Action? ResetLogin;

    public event Action? SignInSuccessfully;

    /// <summary>Follows <see cref="SignInSuccessfully"/>.</summary>
    public event Action? AuthorizationSuccessfully;

    public event Action? AccountDeleted;

    public static ZolvyAccessManager? Instance { get; private set; }

    public static string AppId => World.Current.Host.Backend.PackageId;

    public bool Authenficated { get; private set; }

    public LoginData? LoginData { get; private set; }

    private static StoredSettings Settings => World.Current.Settings;

    public void Initialize(MetrikaDuplicator metrikaDuplicator)
    {
        if (!QuillorApi.Initialized)
        {
            QuillorApi.Initialize(_ip, AppId);
        }

        Instance ??= this;
        _metrikaDuplicator = metrikaDuplicator;
    }

    public IEnumerator Construct()
    {
        new DeeplinkHandler().Init();
        Node.KeepAcrossScenes();
        _uniqueId = Settings.GetString(UniqueId, World.Current.Host.Device.Id + _additiveId);
        if (Settings.HasKey(PhoneNumber))
        {
            LoginData = new LoginData
            {
                phone = Settings.GetString(PhoneNumber),
                device_id = _uniqueId,
                app_id = AppId,
            };
            _metrikaDuplicator.SetLoginData(LoginData);
            StartTimespent();
        }

        yield return null;
        if (!Settings.HasKey(StartDataSend))
        {
            SendStartData(phone: "").Forget();
        }
    }

    public IEnumerator TryQuickAccess()
    {
        yield return TokenLifeHelper.HasTokens ? RequestHandler.QuickAccess(ResetLogin, OnSignInSuccessfully) : null;
    }

    /// <summary>
    /// Asks for a code. <paramref name="otpCodeAccepted"/> hears the verdict on every code sent from now on.
    /// </summary>
    public async Task Regist(
        string phoneNumber,
        string appHash,
        Action<bool>? otpCodeRequest,
        Action<bool>? otpCodeAccepted,
        Action? onFail,
        bool skipRegistration)
    {
        _otpCodeAccepted = otpCodeAccepted;
        Settings.SetString(PhoneNumber, phoneNumber);
        LoginData =
            await RequestHandler.Regist(phoneNumber, appHash, _uniqueId, AppId, otpCodeRequest, skipRegistration);
        if (LoginData is null)
        {
            onFail?.Invoke();
        }
        else
        {
            StartTimespent();
        }
    }

    public void SendOtpCode(string code)
    {
        LoginData?.otp_code = code;
        Login();
    }

    /// <summary>Logs in with the last phone number and code.</summary>
    public void Login()
    {
        if (LoginData is null)
        {
            Log.Info("[ZolvyAccessManager] Login data is null");
            return;
        }

        RequestHandler.Login(LoginData, LimitReached, OnSignInSuccessfully, _otpCodeAccepted, DeviceListFailed)
            .Forget();
    }

    public void Unlink(string deviceId, Action? onUnlinkDevice = null) =>
        RequestHandler.Unlink(new UnlinkData { device_id = deviceId, app_id = AppId }, onUnlinkDevice).Forget();

    /// <summary>
    /// Unlinks every device and deletes the account. Reports once, and true only when the backend confirms it.
    /// </summary>
    public async Task DeleteAccount(Action<bool>? onComplete)
    {
        _timespentService?.OnAppFocusFalse();
        _timespentService = null;

        if (!TokenLifeHelper.HasTokens)
        {
            // The account is still there, and only a new sign-in can delete it.
            Log.Error("Unlinking fail: tokens do not exist");
            SignOut();
            onComplete?.Invoke(false);
            return;
        }

        bool isGone;
        try
        {
            // A game left open outlives its access token, and the backend would refuse the device list.
            isGone = await TokenLifeHelper.IsTokensAlive(TokenLifeHelper.GetTokens())
                && await RequestHandler.UnlinkDevices(AppId)
                && await RequestHandler.DeleteAccount();
        }
        catch (Exception error)
        {
            // Only the kind: the message of a reader may quote the token.
            Log.Error($"Account deletion fail: {error.GetType().Name}");
            isGone = false;
        }

        if (isGone)
        {
            SignOut();
        }

        onComplete?.Invoke(isGone);
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            _timespentService?.OnStartedApp();
        }
        else
        {
            _timespentService?.OnAppFocusFalse();
        }
    }

    private static async Task SendStartData(string phone)
    {
        await RequestHandler.SendStartData(World.Current.Host.Device.Name, phone, Time.Clock.GetUtcNow().UtcDateTime);
        Settings.SetString(StartDataSend, "send");
    }

    private void StartTimespent()
    {
        if (_timespentService is null)
        {
            _timespentService = new TimespentService(this, LoginData?.phone, _uniqueId, AppId);
            _timespentService.OnStartedApp();
        }
    }

    private void OnSignInSuccessfully()
    {
        Authenficated = true;
        SignInSuccessfully?.Invoke();
        RequestHandler.SendUserDatas(LoginData?.phone, _uniqueId, _metrikaDuplicator.AnalyticsDeviceId).Forget();
        Log.Info("Authentication successfully");
        AuthorizationSuccessfully?.Invoke();
    }

    private void SignOut()
    {
        Authenficated = false;
        AccountDeleted?.Invoke();
        TokenLifeHelper.ClearTokens();

        // The next account's empty cloud save would leave these values in place, to win over newer local progress.
        PlayerPrefs.Disconnect();
        PlayerPrefs.DeleteAll();
    }
}
