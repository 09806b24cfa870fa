/*
 * Builds a call, waits for its transfer and logs a failure, in that order, as
 * HttpWebClient.Exchange does. The host name is the one piece of state, fixed at construction, so
 * one instance can serve overlapping calls.
 */
namespace QuillorAPI.Program;

/// <summary>Addresses, headers, waiting and logging: what all exchanges with the account backend share.</summary>
public abstract class HttpWebBase(string connectId)
{
    private const string RootApi = "/api";
    private const string AppJson = "application/json";
    private const string ContentType = "Content-Type";
    private const int TimeOut = 59;

    private readonly string _ip = connectId;

    protected enum RequestType
    {
        POST,
        GET,
        PUT,
    }

    protected static HttpCall CreateWebRequest(string path, RequestType type, string? accessToken, string? uploadBody)
    {
        var call = new HttpCall(type.ToString(), path)
        {
            Body = uploadBody,
            TimeOut = TimeSpan.FromSeconds(TimeOut),
            Headers = { [ContentType] = AppJson },
        };
        if (!string.IsNullOrEmpty(accessToken))
        {
            // A null or empty token sends no header at all, which is how the calls made before
            // sign-in go out.
            call.Headers["Authorization"] = $"Bearer {accessToken}";
        }

        return call;
    }

    /// <summary>
    /// Polls once per yield. Progress is reported while the transfer runs and not after it ends, so
    /// a listener may miss the final 1.
    /// </summary>
    protected static async Task WaitProccessing(HttpTransfer webRequest, Action<float>? progress)
    {
        while (webRequest.Result == TransferResult.InProgress)
        {
            progress?.Invoke(webRequest.Progress);
            await Task.Yield();
        }
    }

    protected static void TryShowRequestInfo(HttpTransfer webRequest, string method)
    {
        if (webRequest.Result != TransferResult.Success)
        {
            Log.Info($"Response {method} fail: {webRequest.Error}, {webRequest.Result}");
        }
    }

    /// <summary>
    /// Lower-cases the name but neither changes nor escapes apiData. "Login" with null data gives
    /// "/api/login/", trailing slash included.
    /// </summary>
    protected string GetHttpPath(string apiName, string? apiData, bool api) =>
        $"https://{_ip}{(api ? RootApi : "")}/{apiName.ToLowerInvariant()}/{apiData}";
}
