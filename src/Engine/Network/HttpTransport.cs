/*
 * Sends HttpCalls and reports on them through HttpTransfers. Send does not wait: it either
 * finishes the transfer as a connection error, when there is no client or the address is that of
 * NoHost, or hands it to Exchange on the thread pool. Exchange composes the request, streams the
 * reply and finishes the transfer, turning exceptions into results. Bytes and Progress are set
 * before Finish, so whoever sees a final Result also sees the reply.
 */
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tovin.Engine;

/// <summary>The game's way to its backends.</summary>
public sealed class HttpTransport
{
    /// <summary>
    /// 64 MiB. Download counts the bytes that arrive and does not rely on a declared length; going
    /// over ends as DataProcessingError.
    /// </summary>
    private const int LargestReply = 64 << 20;

    private readonly HttpClient? _client;
    private readonly TimeProvider _clock = TimeProvider.System;

    /// <summary>
    /// A transport that sends through <paramref name="handler"/> and times out by <paramref name="clock"/>.
    /// </summary>
    public HttpTransport(TimeProvider clock, HttpMessageHandler handler)
    {
        _clock = clock;
        // The client's own default time-out is switched off so that the TimeOut of each call
        // decides.
        _client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private HttpTransport()
    {
    }

    public event Action<HttpCall, HttpTransfer>? Sent;

    /// <summary>For a game with no backend: every request fails at once and nothing leaves the machine.</summary>
    public static HttpTransport Offline { get; } = new();

    /// <summary>A transport on the real network.</summary>
    /// <param name="clock">Measures time-outs.</param>
    /// <param name="pinned">A certificate to trust beside the system's, such as a local server's own.</param>
    public static HttpTransport Online(TimeProvider clock, X509Certificate2? pinned = null)
    {
        var handler = new SocketsHttpHandler { UseCookies = false };
        if (pinned is not null)
        {
            // The pinned bytes excuse a chain error alone. The errors are flags, so a name
            // mismatch on top of it makes the comparison fail and the certificate is refused.
            handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, errors) =>
                errors == SslPolicyErrors.None
                || (errors == SslPolicyErrors.RemoteCertificateChainErrors
                    && pinned.RawData.AsSpan().SequenceEqual(certificate?.GetRawCertData()));
        }

        return new HttpTransport(clock, handler);
    }

    public HttpTransfer Send(HttpCall call)
    {
        var transfer = new HttpTransfer();
        if (_client is null || call.Url.StartsWith($"https://{BackendSettings.NoHost}/", StringComparison.Ordinal))
        {
            transfer.Finish(TransferResult.ConnectionError, "No backend is configured");
        }
        else
        {
            // Made here so that the time-out counts from the call, whenever the pool gets round to it.
            var timeOut = new CancellationTokenSource(call.TimeOut, _clock);
            Task.Run(() => Exchange(_client, call, transfer, timeOut));
        }

        // Raised on the caller's thread, by which time the exchange may already be over.
        Sent?.Invoke(call, transfer);
        return transfer;
    }

    private static async Task Exchange(
        HttpClient client, HttpCall call, HttpTransfer transfer, CancellationTokenSource timeOut)
    {
        try
        {
            // Composed inside the try, since a malformed address or header throws here and must
            // still end the transfer.
            using var request = Compose(call);
            // Returning at the headers lets Download report progress and stop an oversized reply
            // early; the same token goes on to limit the body.
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeOut.Token);
            transfer.Bytes = await Download(reply.Content, transfer, timeOut.Token);
            transfer.Progress = 1;
            transfer.Finish(
                reply.IsSuccessStatusCode ? TransferResult.Success : TransferResult.ProtocolError,
                reply.IsSuccessStatusCode ? null : $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (InvalidDataException error)
        {
            transfer.Finish(TransferResult.DataProcessingError, error.Message);
        }
        catch (Exception error)
        {
            // Callers wait for a result, so every failure must become one. A format error would quote the header.
            transfer.Finish(TransferResult.ConnectionError, error switch
            {
                OperationCanceledException => "Request timeout",
                FormatException => "Malformed address or header",
                _ => error.Message,
            });
        }
        finally
        {
            timeOut.Dispose();
        }
    }

    private static HttpRequestMessage Compose(HttpCall call)
    {
        var request = new HttpRequestMessage(new HttpMethod(call.Method), new Uri(call.Url));
        // HttpClient keeps Content- headers on the content, so such a header needs one even
        // without a body: a POST with just a Content-Type gets an empty array.
        var hasContent = !string.IsNullOrEmpty(call.Body) || call.Headers.Keys.Any(IsContentHeader);
        request.Content = hasContent ? new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body ?? "")) : null;
        foreach (var (name, value) in call.Headers)
        {
            if (IsContentHeader(name))
            {
                request.Content!.Headers.Add(name, value);
            }
            else
            {
                request.Headers.Add(name, value);
            }
        }

        return request;
    }

    private static bool IsContentHeader(string name) => name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);

    private static async Task<byte[]> Download(HttpContent content, HttpTransfer transfer, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel);
        var received = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (await stream.ReadAsync(buffer, cancel) is > 0 and var count)
        {
            received.Write(buffer, 0, count);
            if (received.Length > LargestReply)
            {
                throw new InvalidDataException("The reply is too large");
            }

            // Without a declared length, progress stays at 0 until Exchange sets it to 1.
            transfer.Progress = content.Headers.ContentLength is { } total ? (float)received.Length / total : 0;
        }

        return received.ToArray();
    }
}
