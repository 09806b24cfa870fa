/*
 * Offers the backend calls as a facade over a transport that the subclass supplies through
 * connect. The constructor refuses an empty server path or app id, then keeps that transport for
 * good. Remote-config calls pass on a name, while the others pack their arguments into a request,
 * mostly through Describe. A failed HTTP exchange comes back as a status code, but a failed FTP
 * download throws.
 */
using Newtonsoft.Json;
using TrezzikGames.AdvertisementPlugin.DTO;

namespace TrezzikGames.AdvertisementPlugin.Utility;

/// <summary>The calls that the ad backend and the promo backend both answer.</summary>
public abstract class BackendApi<TRequest, TResponse>
    where TRequest : Request, new()
    where TResponse : Response, new()
{
    /// <summary>The controller behind every call that is not a remote-config value.</summary>
    public const string ControllerName = "AdsApp";

    private readonly BackendTransport<TResponse> _webClient;

    protected BackendApi(string? serverPath, string? appId, Func<string, BackendTransport<TResponse>> connect)
    {
        if (string.IsNullOrEmpty(serverPath))
        {
            throw new InvalidOperationException($"{GetType().Name} Ip not entered");
        }

        if (string.IsNullOrEmpty(appId))
        {
            throw new InvalidOperationException($"{GetType().Name} appId not entered");
        }

        // This runs before the subclass's constructor body, so connect must not rely on anything
        // set there.
        _webClient = connect(serverPath);
    }

    /// <summary>
    /// Once construction has succeeded, this is false only if connect returned null.
    /// </summary>
    public bool Initialized => _webClient is not null;

    /// <inheritdoc cref="BackendTransport{TResponse}.GetRemote(string, string)"/>
    public Task<TResponse> GetRemoteConfig(string remoteName) =>
        EnsureInitialize().GetRemote("Remoteconfig", remoteName);

    /// <summary>A decoded remote-config value, where a reply that is no JSON value is just another failure.</summary>
    public async Task<TResponse> TryGetRemoteConfig(string remoteName)
    {
        try
        {
            // The await must stay inside the try: returning the task itself would let a
            // JsonException from decoding escape the catch.
            return await GetRemoteConfig(remoteName);
        }
        catch (JsonException)
        {
            return new TResponse { statusCode = TransferResult.DataProcessingError };
        }
    }

    /// <summary>A remote-config value as it was sent.</summary>
    public Task<TResponse> GetRemoteSettings(string remoteName) =>
        EnsureInitialize().GetPluginSettings("RemoteConfig", remoteName);

    /// <summary>
    /// Goes out as a GET even when data gives it a body; GetAppSettings and GetFilePath use POST.
    /// </summary>
    public Task<TResponse> GetRemoteConfig(string controllerName, string apiName, AppData? data = null) =>
        EnsureInitialize().GetRemote(Describe(controllerName, apiName, data));

    public Task<TResponse> GetAppSettings<T>(string controllerName, string apiName, T data) =>
        EnsureInitialize().GetAppSettings(Describe(controllerName, apiName, data));

    public Task<TResponse> GetFilePath(string controllerName, string apiName, AppData data) =>
        EnsureInitialize().GetFilePath(Describe(controllerName, apiName, data));

    public Task<TResponse> GetBytesData(string? host, string? filePath, string? login, string? password) =>
        EnsureInitialize()
            .GetBytesData(new TRequest { api_name = $"{host}/{filePath}", login = login, password = password });

    /// <summary>
    /// "AdsApp" and "get-ads-sdk-settings" give "AdsApp/get-ads-sdk-settings", which the transport
    /// lowercases and puts after "/api/". Null data sends no body, rather than the JSON word null.
    /// </summary>
    private static TRequest Describe(string controllerName, string apiName, object? data) => new()
    {
        api_name = $"{controllerName}/{apiName}",
        body = data is null ? null : JsonConvert.SerializeObject(data),
    };

    private BackendTransport<TResponse> EnsureInitialize() =>
        Initialized ? _webClient : throw new InvalidOperationException($"{GetType().Name} is not initialized");
}
