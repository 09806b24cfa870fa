/*
 * Turns each kind of backend call into one HTTP exchange and hands back its outcome as a Response.
 * The public methods choose the verb, the path and what is uploaded, then go through Upload or
 * straight to Exchange, which sends, waits and wraps the result. Calls whose reply gets no JSON
 * check here also pass through Confirmed, which can turn a success into a failure. Callers
 * therefore test IsSuccess rather than catch transfer errors; GetRemote can still raise on a reply
 * it cannot parse.
 */
using Newtonsoft.Json;
using QuillorAPI.DTO;

namespace QuillorAPI.Program;

/// <summary>
/// The kinds of exchange with the account backend. A failed transfer is a result, never an exception.
/// </summary>
public sealed class HttpWebClient(string connectId) : HttpWebBase(connectId)
{
    public Task<Response> SendStartData(Request request) => Upload(RequestType.POST, request);

    public Task<Response> SendUserDatas(Request request) => Upload(RequestType.POST, request, api: false);

    public Task<Response> SendBackendAnalyticsData(Request request) => Upload(RequestType.POST, request, api: false);

    public Task<Response> Login(Request request) => Upload(RequestType.POST, request);

    /// <summary>
    /// The phone number travels as the last path segment and nothing is uploaded.
    /// </summary>
    public Task<Response> Regist(string apiName, string phone) =>
        Confirmed(Exchange(RequestType.POST, apiName, phone));

    /// <summary>
    /// Here the phone is in the path while the request's JSON is uploaded as well.
    /// </summary>
    public Task<Response> Regist(Request request, string? phone) => Confirmed(Upload(RequestType.POST, request, phone));

    /// <summary>
    /// The endpoint gets a bare JSON string, not an object: a token abc is uploaded as "abc" with
    /// its quotes. The token is not escaped, and no Authorization header is sent.
    /// </summary>
    public Task<Response> Refresh(Request request) =>
        Exchange(RequestType.POST, request.apiName, body: $"\"{request.refresh_token}\"");

    public Task<Response> Unlink(Request request) => Confirmed(Upload(RequestType.POST, request));

    /// <summary>
    /// A GET uploads nothing, so request.body serves as the last path segment, as it does in
    /// GetCloudData.
    /// </summary>
    public Task<Response> GetDevices(Request request) =>
        Exchange(RequestType.GET, request.apiName, request.body, request.access_token);

    /// <exception cref="JsonException">The reply, even that of a failure, is not one plain JSON value.</exception>
    public async Task<Response> GetRemote(string apiName, string key)
    {
        var response = await GetPluginSettings(apiName, key);
        // The reply is a JSON string that itself holds the text, so one layer of quoting and
        // escapes is removed before the caller reads it.
        response.body = JsonConvert.DeserializeObject<string>(response.ReadText());
        return response;
    }

    public Task<Response> GetServerRemote(string apiName) => Confirmed(Exchange(RequestType.POST, apiName));

    /// <summary>
    /// The key is lower-cased here because GetHttpPath lower-cases the name alone.
    /// </summary>
    public Task<Response> GetPluginSettings(string apiName, string key) =>
        Exchange(RequestType.GET, apiName, key.ToLowerInvariant());

    public Task<Response> SetCloudData(Request request, string key) => Confirmed(Upload(RequestType.PUT, request, key));

    public Task<Response> GetCloudData(Request request, Action<float>? progress) =>
        Exchange(RequestType.GET, request.apiName, request.body, request.access_token, progress: progress);

    /// <summary>
    /// The key goes into the path; request.body is not sent.
    /// </summary>
    public Task<Response> DeleteAccount(Request request, string key) =>
        Confirmed(Exchange(RequestType.POST, request.apiName, key, request.access_token));

    public async Task<Response> SetTimespent(Request request)
    {
        var response = await Upload(RequestType.POST, request, api: false);
        // The reply text is dropped, leaving callers the status alone.
        response.body = null;
        return response;
    }

    /// <summary>
    /// For replies that no JSON reader checks: a web page or half an object is no success, whatever its status.
    /// </summary>
    private static async Task<Response> Confirmed(Task<Response> exchange)
    {
        var response = await exchange;
        // Trimming first keeps a trailing line break from hiding the closing brace. A body of
        // <html> or {"a":1 becomes a DataProcessingError that keeps the body for logging, while an
        // empty body, plain text or {"a":1} passes unchanged.
        return response.IsSuccess && response.ReadText().Trim() is ['<', ..] or ['{', .., not '}']
            ? Response.Unreadable(response.body)
            : response;
    }

    /// <summary>
    /// Uploads request.body; apiData is a separate path segment, so the two must not be swapped.
    /// </summary>
    private Task<Response> Upload(RequestType type, Request request, string? apiData = null, bool api = true) =>
        Exchange(type, request.apiName, apiData, request.access_token, request.body, api);

    private async Task<Response> Exchange(
        RequestType type,
        string apiName,
        string? apiData = null,
        string? token = null,
        string? body = null,
        bool api = true,
        Action<float>? progress = null)
    {
        // Sending comes first, then the wait, because the result and text are read from the
        // finished transfer.
        var transfer =
            World.Current.Host.Http.Send(CreateWebRequest(GetHttpPath(apiName, apiData, api), type, token, body));
        await WaitProccessing(transfer, progress);
        TryShowRequestInfo(transfer, apiName);
        return new Response(transfer.Result, transfer.Result.ToString(), transfer.Text, isBase64Encoded: false);
    }
}
