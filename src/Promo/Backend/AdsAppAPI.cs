using Kastelo.DTO;
using TrezzikGames.AdvertisementPlugin.Utility;

namespace Kastelo.Utility;

/// <summary>The client of the promo backend and its FTP store.</summary>
public sealed class AdsAppAPI : BackendApi<Request, Response>
{
    public const string FtpCredsRCName = "ftp-creds";

    public AdsAppAPI(string? serverPath, string? appId)
        : base(serverPath, appId, path => new WebClient(path)) => Instance = this;

    /// <summary>The client constructed last. The boot makes one before anything asks for it.</summary>
    public static AdsAppAPI Instance { get; private set; } = null!;

    public Task<Response> GetFtpCreds() => GetRemoteConfig(ControllerName, FtpCredsRCName);
}
