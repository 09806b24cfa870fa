namespace Velmora.Zolvy;

/// <summary>
/// The sign-in flow's calls to the account backend, with the few stored values that belong to them. Phone numbers,
/// codes and tokens are never logged.
/// </summary>
public static partial class RequestHandler
{
    /// <summary>Set while a login has met the device limit and no device has been unlinked since.</summary>
    private const string UnlinkProcess = "UnlinkProcess";
    private const string CodeExpirationDateKey = "CodeExpirationDateKey";
    private const int CodeExpirationMinutes = 2;

    internal static StoredDate CodeExpiration { get; } = new(CodeExpirationDateKey);

    private static StoredSettings Settings => World.Current.Settings;

    /// <summary>Has a code sent, unless the last one is to be used again. Gives null when that fails.</summary>
    public static async Task<LoginData?> Regist(
        string phoneNumber,
        string appHash,
        string uniqueId,
        string appId,
        Action<bool>? otpCodeRequest,
        bool skipRegistration)
    {
        if (!skipRegistration && await RequestCode(phoneNumber, appHash) is { IsSuccess: false } response)
        {
            otpCodeRequest?.Invoke(false);
            Log.Error($"Regist Error : {response.statusCode}");
            return null;
        }

        otpCodeRequest?.Invoke(true);
        return new LoginData { phone = phoneNumber, otp_code = "0", device_id = uniqueId, app_id = appId };
    }

    /// <summary>Has a code sent, and notes when it expires.</summary>
    /// <param name="phoneNumber">Digits only.</param>
    /// <param name="appHash">The template of a message that the device can read by itself, or the empty text.</param>
    public static async Task<Response> RequestCode(string phoneNumber, string appHash)
    {
        if (appHash != "")
        {
            Log.Info($"#RequestHandler# Requesting a code with the app hash {appHash}");
        }

        var response = await (appHash == ""
            ? QuillorApi.Regist(phoneNumber)
            : QuillorApi.Regist(new RequestHashOtpData { phone = phoneNumber, hashText = appHash }));
        if (response.IsSuccess)
        {
            CodeExpiration.SetIn(TimeSpan.FromMinutes(CodeExpirationMinutes));
        }

        return response;
    }

    /// <summary>
    /// Exchanges a code for the token pair. At the device limit the account's devices are fetched, and
    /// <paramref name="onFail"/> is called if that fails.
    /// </summary>
    public static async Task Login(
        LoginData data,
        Action<IReadOnlyList<string>>? onLimitReached,
        Action? onSignInSuccessfully,
        Action<bool>? otpCodeAccepted,
        Action? onFail)
    {
        var response = await QuillorApi.Login(data);
        if (!response.IsSuccess || response.ReadTokens() is not { } tokens)
        {
            Log.Info($"ValidationError : {FailureOf(response)}");
            otpCodeAccepted?.Invoke(false);
            return;
        }

        otpCodeAccepted?.Invoke(true);
        TokenLifeHelper.SaveTokens(tokens);
        if (string.IsNullOrEmpty(tokens.refresh))
        {
            Settings.SetString(UnlinkProcess, "true");
            await OnLimitDevicesReached(onLimitReached, data.app_id, onFail);
        }
        else
        {
            // A place may have come free without an unlink from here.
            Settings.DeleteKey(UnlinkProcess);
            onSignInSuccessfully?.Invoke();
        }
    }

    /// <summary>Signs in with the stored pair, or else clears it.</summary>
    public static async Task QuickAccess(Action? onResetLogin, Action? onSignInSuccessfully)
    {
        var isSignedIn = false;
        try
        {
            isSignedIn = await CheckStoredPair();
        }
        catch (Exception error)
        {
            // Only the kind: the message of a reader may quote the token.
            Log.Error($"Quick access Validation Error: {error.GetType().Name}");
        }

        if (isSignedIn)
        {
            onSignInSuccessfully?.Invoke();
            return;
        }

        TokenLifeHelper.ClearTokens();
        Settings.DeleteKey(UnlinkProcess);
        onResetLogin?.Invoke();
    }

    private static async Task<bool> CheckStoredPair()
    {
        if (Settings.HasKey(UnlinkProcess))
        {
            Log.Info("Unlinking process wasn't completed. Quick access is unavailable");
            return false;
        }

        if (TokenLifeHelper.GetTokens() is not { } tokens)
        {
            Log.Error("Tokens don't exist. Quick access is unavailable");
            return false;
        }

        // Without a refresh token the pair only manages devices: one was unlinked, but the login was never repeated.
        if (string.IsNullOrEmpty(tokens.refresh) || !await TokenLifeHelper.IsTokensAlive(tokens))
        {
            return false;
        }

        var response = await QuillorApi.SampleAuth(StoredAccessToken());
        if (!response.IsSuccess)
        {
            Log.Error($"Quick access Validation Error: {response.reasonPhrase}, {response.statusCode}");
        }

        return response.IsSuccess;
    }

    private static string? StoredAccessToken() => TokenLifeHelper.GetTokens()?.access;

    /// <summary>Why a reply is of no use: its own status, or else that it could not be read.</summary>
    private static TransferResult FailureOf(Response response) =>
        response.IsSuccess ? TransferResult.DataProcessingError : response.statusCode;
}
