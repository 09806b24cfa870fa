/*
 * Carries the traffic of AdsAppAPI and marks as secret any API name that ends with the FTP
 * credentials' config name, in whatever letter case.
 */
using Kastelo.DTO;
using TrezzikGames.AdvertisementPlugin.Utility;

namespace Kastelo.Utility;

public sealed class WebClient(string serverPath) : BackendTransport<Response>(serverPath)
{
    protected override bool IsSecret(string apiName) =>
        apiName.EndsWith(AdsAppAPI.FtpCredsRCName, StringComparison.OrdinalIgnoreCase);
}
