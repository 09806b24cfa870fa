/*
 * Lists and unlinks the account's devices and deletes the account. Each request goes through
 * WithStoredToken, which reads the access token anew, so the tokens must be saved before any of
 * this is called. Login relies on that order when it meets the device limit.
 */
namespace Velmora.Zolvy;

public static partial class RequestHandler
{
    /// <summary><paramref name="onUnlinkDevice"/> is called whatever the outcome.</summary>
    public static async Task Unlink(UnlinkData data, Action? onUnlinkDevice)
    {
        Log.Info($"deviceId: {data.device_id}, appId: {data.app_id}");
        var response = await WithStoredToken(token => QuillorApi.Unlink(token, data));
        if (response.IsSuccess)
        {
            // While this key is set, QuickAccess refuses the stored pair.
            Settings.DeleteKey(UnlinkProcess);
        }
        else
        {
            Log.Error($"Unlink fail: {response.statusCode}");
        }

        onUnlinkDevice?.Invoke();
    }

    /// <summary>Whether the backend has confirmed it.</summary>
    public static async Task<bool> DeleteAccount()
    {
        var response = await WithStoredToken(QuillorApi.DeleteAccount);
        if (!response.IsSuccess)
        {
            Log.Error($"Account deletion fail: {response.statusCode}");
        }

        return response.IsSuccess;
    }

    /// <summary>
    /// Unlinks every device, going on past one that fails. False when the devices could not be listed.
    /// </summary>
    public static async Task<bool> UnlinkDevices(string app_id)
    {
        // Only null means failure. An empty list passes, and the method then returns true with
        // nothing to unlink.
        if (await GetDevices(app_id, LogLevel.Error) is not { } devices)
        {
            return false;
        }

        foreach (var id in devices)
        {
            Log.Info($"Unlinking device: {id}");
            var response = await WithStoredToken(
                token => QuillorApi.Unlink(token, new UnlinkData { device_id = id, app_id = app_id }));
            if (!response.IsSuccess)
            {
                Log.Error($"Unlink fail for device {id}: {response.statusCode}");
            }
        }

        // True says that the list was gone through; an unlink that failed shows only in the log.
        return true;
    }

    /// <summary>
    /// Calls just one of the two callbacks, depending on whether the devices could be fetched.
    /// </summary>
    private static async Task OnLimitDevicesReached(
        Action<IReadOnlyList<string>>? onLimitReached, string? appId, Action? onFail)
    {
        if (await GetDevices(appId, LogLevel.Info) is { } devices)
        {
            onLimitReached?.Invoke(devices);
        }
        else
        {
            onFail?.Invoke();
        }
    }

    /// <summary>
    /// Gives null both for a failed request and for a successful reply that holds no readable list;
    /// the latter is logged as DataProcessingError. The caller picks the log level.
    /// </summary>
    private static async Task<List<string>?> GetDevices(string? appId, LogLevel failureLevel)
    {
        var response = await WithStoredToken(token => QuillorApi.GetDevices(token, appId));
        if (response.IsSuccess && response.Read<List<string>>() is { } devices)
        {
            return devices;
        }

        Log.Write(failureLevel, $"Fail get devices: {FailureOf(response)}", context: null);
        return null;
    }

    /// <summary>
    /// Without a token nothing is sent. The caller gets a made-up ConnectionError reply instead, so
    /// it needs no separate case: DeleteAccount, for one, logs it and returns false.
    /// </summary>
    private static async Task<Response> WithStoredToken(Func<string, Task<Response>> send) =>
        StoredAccessToken() is { } token
            ? await send(token)
            : new Response(TransferResult.ConnectionError, "No token is stored", body: null, isBase64Encoded: false);
}
