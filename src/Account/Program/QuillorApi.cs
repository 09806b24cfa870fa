/*
 * Offers the account backend as static calls over one HttpWebClient. Initialize must run first and
 * can succeed once; it stores the client and the app id that the cloud save and account deletion
 * calls put in their paths. Each endpoint fetches the client through EnsureInitialize, packs its
 * data with Json or Text and awaits the matching client method. As these methods are async, a call
 * made too early fails through its task, not at the call itself.
 */
using Newtonsoft.Json;
using QuillorAPI.DTO;

namespace QuillorAPI.Program;

/// <summary>The endpoints of the account backend. Every call completes on the main thread.</summary>
public static class QuillorApi
{
    /// <summary>
    /// Doubles as the initialised flag: null until Initialize has succeeded, and not replaced
    /// afterwards.
    /// </summary>
    private static HttpWebClient? _httpClient;
    private static string _appId = "";

    /// <summary>From 0 to 1, once a frame while the cloud save downloads.</summary>
    public static event Action<float>? DownloadCloudSavesProgress;

    public static bool Initialized => _httpClient is not null;

    /// <param name="connectId">The backend's host name, with an optional port.</param>
    /// <param name="appId">The app whose cloud save is meant.</param>
    public static void Initialize(string? connectId, string? appId)
    {
        // All checks come before the first assignment, so a rejected call changes nothing and
        // Initialize can be called again with proper values.
        if (string.IsNullOrEmpty(connectId))
        {
            throw new InvalidOperationException("QuillorApi Ip not entered");
        }

        if (string.IsNullOrEmpty(appId))
        {
            throw new InvalidOperationException("QuillorApi appId not entered");
        }

        // A second call is refused even with the same arguments, so the host and app id cannot
        // change under calls already under way.
        if (Initialized)
        {
            throw new InvalidOperationException("QuillorApi has already been initialized");
        }

        _appId = appId;
        _httpClient = new HttpWebClient(connectId);
    }

    public static async Task<Response> Login(LoginData loginData) =>
        await EnsureInitialize().Login(Json("Login", loginData));

    public static async Task<Response> Regist(string phoneNumber) =>
        await EnsureInitialize().Regist("Registration", phoneNumber);

    /// <summary>
    /// The phone is sent twice: inside the JSON and as the last path segment.
    /// </summary>
    public static async Task<Response> Regist(RequestHashOtpData data) =>
        await EnsureInitialize().Regist(Json("registration/otphash", data), data.phone);

    /// <summary>
    /// The token goes in refresh_token rather than body, because the client builds the upload from
    /// that field.
    /// </summary>
    public static async Task<Response> Refresh(string? refreshToken) =>
        await EnsureInitialize().Refresh(new Request { apiName = "Refresh", refresh_token = refreshToken });

    /// <summary>
    /// The app id is passed as the body, which the client puts in the path of this GET.
    /// </summary>
    public static async Task<Response> GetDevices(string? accessToken, string? app_id) =>
        await EnsureInitialize().GetDevices(Text("Login", app_id, accessToken));

    public static async Task<Response> Unlink(string? accessToken, UnlinkData unlinkData) =>
        await EnsureInitialize().Unlink(Json("Unlink", unlinkData, accessToken));

    /// <summary>Sends nothing: succeeds on the next frame if the token has not expired.</summary>
    public static async Task<Response> SampleAuth(string? accessToken)
    {
        // Called for its exception alone, so that this check also fails before Initialize although
        // it needs no client.
        EnsureInitialize();
        await Task.Yield();
        // An empty token counts as expired, but other text that is not a token with an expiry
        // raises from IsTokenAlive.
        var status =
            TokenLifeHelper.IsTokenAlive(accessToken) ? TransferResult.Success : TransferResult.ConnectionError;
        // The reason phrase is the same for both outcomes, so callers must go by the status.
        return new Response(status, "Access Token expired", body: null, isBase64Encoded: false);
    }

    /// <exception cref="JsonException">The reply, even that of a failure, is not one plain JSON value.</exception>
    public static async Task<Response> GetRemoteConfig(string remoteName) =>
        await EnsureInitialize().GetRemote("Remoteconfig", remoteName);

    public static async Task<Response> GetRemoteServerConfig() =>
        await EnsureInitialize().GetServerRemote("RemoteConfig/getremote-table");

    /// <summary>
    /// Reaches the same path as GetRemoteConfig, since names are lower-cased, but leaves the
    /// reply's body as it came instead of unwrapping a JSON string.
    /// </summary>
    public static async Task<Response> GetPluginSettings(string remoteName) =>
        await EnsureInitialize().GetPluginSettings("RemoteConfig", remoteName);

    /// <summary>
    /// The save is the upload and the app id the path segment. GetSave passes the app id as the
    /// body instead, and both end at cloudsave/ followed by the app id, so a change to one path
    /// must be made to the other.
    /// </summary>
    public static async Task<Response> SetSave(string? accessToken, string body) =>
        await EnsureInitialize().SetCloudData(Text("CloudSave", body, accessToken), _appId);

    /// <summary>
    /// The progress handlers are captured when the call is made; one that subscribes during a
    /// download first hears of the next.
    /// </summary>
    public static async Task<Response> GetSave(string? accessToken) =>
        await EnsureInitialize().GetCloudData(Text("CloudSave", _appId, accessToken), DownloadCloudSavesProgress);

    public static async Task<Response> DeleteAccount(string? accessToken) =>
        await EnsureInitialize().DeleteAccount(Text("DeleteAccount", _appId, accessToken), _appId);

    public static async Task<Response> SendStartData(StartUserData data) =>
        await EnsureInitialize().SendStartData(Json("Registration/start-save-data", data));

    public static async Task<Response> SendUserDatas(UserDatas data) =>
        await EnsureInitialize().SendUserDatas(Json("Analytics/save-user-datas", data));

    public static async Task<Response> SendBackendAnalyticsData(BackendAnalyticsData data) =>
        await EnsureInitialize().SendBackendAnalyticsData(Json("Analytics/events", data));

    /// <summary>
    /// Returns without waiting for the reply, and the caller learns nothing of the outcome. Even a
    /// call before Initialize does not throw here, because the exception stays in the task handed
    /// to Forget.
    /// </summary>
    public static void SetTimespentAllUsers(string appId, ulong minutes) =>
        SetTimespent("Analytics/timespent-all-users", new TimespentAllUsersData { app_id = appId, minutes = minutes })
            .Forget();

    public static void SetTimespentAllApp(string? phone, string appId, ulong seconds) => SetTimespent(
        "Analytics/timespent-user-app",
        new TimespentUserAllAppData { phone = phone, app_id = appId, seconds = seconds }).Forget();

    private static async Task SetTimespent(string apiName, object data) =>
        await EnsureInitialize().SetTimespent(Json(apiName, data));

    /// <summary>
    /// The single gate to the client: each endpoint passes through it, so none can run against a
    /// null client.
    /// </summary>
    private static HttpWebClient EnsureInitialize() =>
        _httpClient ?? throw new InvalidOperationException("QuillorApi is not initialized");

    /// <summary>
    /// Serialises by the object's runtime type, so the object parameter still yields the properties
    /// of the record passed in.
    /// </summary>
    private static Request Json(string apiName, object data, string? accessToken = null) =>
        Text(apiName, JsonConvert.SerializeObject(data), accessToken);

    /// <summary>
    /// Takes the text as it is. Whether it is uploaded or becomes a path segment depends on the
    /// client method that receives the request.
    /// </summary>
    private static Request Text(string apiName, string? body, string? accessToken) =>
        new() { apiName = apiName, body = body, access_token = accessToken };
}
