using System.Net;
using FluentFTP;

namespace TrezzikGames.AdvertisementPlugin.Utility;

/// <summary>One passive, binary FTP download into memory.</summary>
internal static class FtpDownload
{
    /// <param name="stallLimit">How long the server may keep silent.</param>
    /// <param name="deadline">
    /// How long the whole download may take, however steadily the bytes come, or <see cref="Timeout.InfiniteTimeSpan"/>
    /// for as long as they come faster than <see cref="RateFloor"/>.
    /// </param>
    public static async Task<byte[]> Run(
        string url, string? login, string? password, TimeSpan stallLimit, TimeSpan deadline, TimeProvider clock)
    {
        // Each of these ends up in a command, where a line break would begin another one.
        if (new[] { Uri.UnescapeDataString(url), login, password }.Any(text => text.AsSpan().ContainsAny("\r\n\0")))
        {
            throw new ArgumentException("Refused an FTP path or account that holds a control character");
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.IsFile)
        {
            throw new NullReferenceException($"Cant create uri: {url}");
        }

        if (address.Scheme != Uri.UriSchemeFtp)
        {
            throw new InvalidCastException($"Not an FTP address: {url}");
        }

        var account = string.IsNullOrEmpty(login) || string.IsNullOrEmpty(password)
            ? new NetworkCredential("anonymous", "anonymous@")
            : new NetworkCredential(login, password);
        using var stall = new CancellationTokenSource(stallLimit, clock);
        using var overall = new CancellationTokenSource(deadline, clock);
        var background = World.Current.Background;
        using var either =
            CancellationTokenSource.CreateLinkedTokenSource(stall.Token, overall.Token, background.GameEnded);
        try
        {
            var download = background.Run(() => Retrieve(address, account, stall, either.Token, stallLimit, clock));
            return await download.WaitAsync(either.Token);
        }
        catch (OperationCanceledException) when (!background.GameEnded.IsCancellationRequested)
        {
            throw new TimeoutException(overall.IsCancellationRequested
                ? "The FTP download took too long"
                : "The FTP server stopped answering");
        }
    }

    private static async Task<byte[]> Retrieve(
        Uri address,
        NetworkCredential account,
        CancellationTokenSource stall,
        CancellationToken cancel,
        TimeSpan stallLimit,
        TimeProvider clock)
    {
        var limit = (int)stallLimit.TotalMilliseconds;
        var config = new FtpConfig
        {
            DataConnectionType = FtpDataConnectionType.AutoPassive,
            SocketKeepAlive = true,
            ConnectTimeout = limit,
            ReadTimeout = limit,
            DataConnectionConnectTimeout = limit,
            DataConnectionReadTimeout = limit,
        };
        try
        {
            await using var client = new AsyncFtpClient(address.DnsSafeHost, account, address.Port, config);
            await client.Connect(cancel);
            var path = Uri.UnescapeDataString(address.AbsolutePath);
            byte[] received;
            await using (var file = await client.OpenRead(path, FtpDataType.Binary, 0, -1L, cancel))
            {
                var floor = new RateFloor(clock);
                received = await WebClient.DownloadAsbyteArray(
                    file,
                    total =>
                    {
                        stall.CancelAfter(stallLimit);
                        floor.Check(total);
                    },
                    cancel);
            }

            // A broken transfer also just ends; only the server's last word tells the two apart.
            var verdict = await client.GetReply(cancel);
            return verdict.Success ? received : throw new IOException(verdict.ErrorMessage);
        }
        catch (Exception error) when (cancel.IsCancellationRequested)
        {
            // The caller has given up, so nobody would observe a fault.
            throw new OperationCanceledException(error.Message, error, cancel);
        }
    }
}
