using Newtonsoft.Json;
using TrezzikGames.AdvertisementPlugin.DTO;

namespace TrezzikGames.AdvertisementPlugin.Utility;

/// <summary>The HTTPS and FTP exchanges that the ad backend and the promo backend have in common.</summary>
public abstract class BackendTransport<TResponse>(string serverPath) where TResponse : Response, new()
{
    private const string RootApi = "/api";
    private const string ContentType = "Content-Type";
    private const string AppJson = "application/json";

    private const int BlockSize = 16384;

    /// <summary>As for an HTTP reply.</summary>
    private const int LargestFile = 64 << 20;

    private static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(59);

    public enum RequestType
    {
        POST,
        GET,
        PUT,
    }

    public static HttpCall CreateWebRequest(
        string path, RequestType type, string? accessToken, string? uploadBody, bool timeOut)
    {
        var call = new HttpCall(type.ToString(), path)
        {
            Body = string.IsNullOrEmpty(uploadBody) ? null : uploadBody,
            TimeOut = timeOut ? TimeOut : Timeout.InfiniteTimeSpan,
            Headers = { [ContentType] = AppJson },
        };
        if (!string.IsNullOrEmpty(accessToken))
        {
            call.Headers["Authorization"] = $"Bearer {accessToken}";
        }

        return call;
    }

    public static async Task WaitProccessing(HttpTransfer webRequest, Action<float>? progress = null)
    {
        while (webRequest.Result == TransferResult.InProgress)
        {
            progress?.Invoke(webRequest.Progress);
            await Task.Yield();
        }
    }

    /// <summary>
    /// Fetches a file over FTP, off the main thread. Unlike an HTTP request, it throws when it fails: when the server
    /// keeps silent for <see cref="TimeOut"/>, when the bytes come too slowly, and after the deadline, if one is given.
    /// </summary>
    /// <param name="deadline">How long it may take in all, for a caller that cannot wait as long as a slow link needs.</param>
    public static Task<byte[]> DownloadWithFTP(string url, string? login, string? password, TimeSpan? deadline = null) =>
        FtpDownload.Run(url, login, password, TimeOut, deadline ?? Timeout.InfiniteTimeSpan, Time.Clock);

    /// <summary>Reads a reply to its end, in blocks.</summary>
    /// <param name="received">Called after each block with all the bytes so far.</param>
    /// <exception cref="InvalidDataException">The reply is larger than any file that the store should hold.</exception>
    internal static async Task<byte[]> DownloadAsbyteArray(
        Stream response, Action<long> received, CancellationToken cancel)
    {
        var bytes = new MemoryStream();
        var block = new byte[BlockSize];
        while (await response.ReadAsync(block, cancel) is > 0 and var count)
        {
            bytes.Write(block, 0, count);
            if (bytes.Length > LargestFile)
            {
                throw new InvalidDataException("The file is too large");
            }

            received(bytes.Length);
        }

        return bytes.ToArray();
    }

    /// <summary>Like <see cref="DownloadWithFTP"/>, into a file. A download that fails leaves an older file alone.</summary>
    public static async Task DownloadAndSave(string url, string savePath, string? login, string? password)
    {
        var bytes = await DownloadWithFTP(url, login, password);
        new FileInfo(savePath).Directory?.Create();
        await File.WriteAllBytesAsync(savePath, bytes);
    }

    public string GetHttpPath(string apiName, string? apiData, bool api) =>
        $"https://{serverPath}{(api ? RootApi : "")}/{apiName.ToLowerInvariant()}/{apiData}";

    /// <summary>Gives the reply decoded from one JSON value to text.</summary>
    /// <exception cref="JsonException">The reply is something else, such as an error page.</exception>
    public async Task<TResponse> GetRemote(string apiName, string key)
    {
        var raw = await GetPluginSettings(apiName, key);
        return new TResponse { statusCode = raw.statusCode, body = JsonConvert.DeserializeObject<string>(raw.body!) };
    }

    public Task<TResponse> GetPluginSettings(string apiName, string key) =>
        Send(RequestType.GET, new Request { api_name = apiName }, key.ToLowerInvariant());

    public Task<TResponse> GetRemote(Request request) => Send(RequestType.GET, request);

    public Task<TResponse> GetAppSettings(Request request) => Send(RequestType.POST, request);

    public Task<TResponse> GetFilePath(Request request) => Send(RequestType.POST, request);

    public async Task<TResponse> GetBytesData(Request request)
    {
        Log.Info($"#WebClient# Web address: {request.api_name.ReplaceLineEndings(" ")}");
        var bytes = await DownloadWithFTP(request.api_name, request.login, request.password);
        return new TResponse { statusCode = TransferResult.Success, body = "", bytes = bytes };
    }

    /// <summary>Whether the reply of this API must stay out of the log.</summary>
    protected virtual bool IsSecret(string apiName) => false;

    private async Task<TResponse> Send(RequestType type, Request request, string? key = null)
    {
        var url = GetHttpPath(request.api_name, key, api: true);
        var call = CreateWebRequest(url, type, request.access_token, request.body, timeOut: true);
        var transfer = World.Current.Host.Http.Send(call);
        await WaitProccessing(transfer);
        TryShowRequestInfo(transfer, request.api_name, url);
        return new TResponse { statusCode = transfer.Result, body = transfer.Text };
    }

    private void TryShowRequestInfo(HttpTransfer transfer, string method, string url)
    {
        var reply = IsSecret(method) ? "" : transfer.Text;
        Log.Info($"#WebClient# response {method} to {url} done {transfer.Result}. Result: {reply}");
        if (transfer.Result != TransferResult.Success)
        {
            BackendLog.Error($"#WebClient# Response {method} fail: {transfer.Error}, {transfer.Result}");
        }
    }
}
