/*
 * Runs HttpTransport without a real backend: two tests put a scripted Handler behind it, and the
 * third talks TLS to a listener on the loopback address. Send returns a transfer at once, and its
 * Result, Text and Error are read after Completion has been awaited. Timeouts follow the fake
 * clock, so the tests move time by hand instead of waiting.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.Extensions.Time.Testing;

namespace Tovin.Engine.Tests;

public sealed class HttpTransportTests
{
    private readonly FakeTimeProvider _clock = new();

    [Theory]
    [InlineData(HttpStatusCode.OK, TransferResult.Success)]
    [InlineData(HttpStatusCode.Unauthorized, TransferResult.ProtocolError)]
    public async Task TheRequestGoesOutWholeAndAnyReplyIsKept(HttpStatusCode status, TransferResult result)
    {
        // The handler answers with what it received, so one string compare covers method, headers,
        // content type and the UTF-8 body. The Unauthorized row shows that the text is kept
        // although the result is an error.
        var echo = new Handler(async (request, cancel) => new HttpResponseMessage(status)
        {
            Content = new StringContent($"{request.Method} {request.Headers.Authorization} "
                + $"{request.Content!.Headers.ContentType} {await request.Content.ReadAsStringAsync(cancel)}"),
        });
        var transfer = new HttpTransport(_clock, echo).Send(new HttpCall("PUT", "https://backend.test/")
        {
            Body = "ёж",
            Headers = { ["Authorization"] = "Bearer x", ["Content-Type"] = "application/json" },
        });
        await transfer.Completion;

        Assert.Equal((result, "PUT Bearer x application/json ёж"), (transfer.Result, transfer.Text));
    }

    [Fact]
    public async Task SilenceAndHavingNoBackendAreConnectionErrors()
    {
        var call = new HttpCall("GET", "https://backend.test/") { TimeOut = TimeSpan.FromSeconds(59) };
        Assert.Equal(TransferResult.ConnectionError, HttpTransport.Offline.Send(call).Result);

        // This answer never arrives; the task ends only through the cancellation token. The call
        // must be sent before the clock advances, since its 59 seconds count from the sending.
        var silent = new Handler((_, cancel) => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancel));
        var transfer = new HttpTransport(_clock, silent).Send(call);
        _clock.Advance(TimeSpan.FromSeconds(59));
        await transfer.Completion;
        Assert.Equal((TransferResult.ConnectionError, "Request timeout"), (transfer.Result, transfer.Error));
    }

    [Theory]
    [InlineData(true, TransferResult.Success)]
    [InlineData(false, TransferResult.ConnectionError)]
    public async Task OnlyThePinnedCertificateIsTrusted(bool isPinned, TransferResult result)
    {
        using var own = SelfSigned();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Both certificates carry the same name and address, so the rows differ just in whether
        // the pinned certificate is the one the server presents.
        var transfer = HttpTransport.Online(_clock, isPinned ? own : SelfSigned())
            .Send(new HttpCall("GET", $"https://{listener.LocalEndpoint}/"));
        using var client = await listener.AcceptTcpClientAsync();
        await using var tls = new SslStream(client.GetStream());
        // When the client refuses the certificate, the server side may throw as well. That
        // exception is swallowed because the verdict is read from the transfer.
        await Record.ExceptionAsync(async () =>
        {
            await tls.AuthenticateAsServerAsync(own);
            await tls.ReadAtLeastAsync(new byte[1024], 1);
            await tls.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n"u8.ToArray());
        });
        await transfer.Completion;

        Assert.Equal(result, transfer.Result);
    }

    private static X509Certificate2 SelfSigned()
    {
        var request = new CertificateRequest("CN=test", ECDsa.Create(), HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Exporting and reloading gives the certificate a private key that SslStream can use on
        // Windows too, where it does not accept ephemeral keys.
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);
    }

    private sealed class Handler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer)
        : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            answer(request, cancel);
    }
}
