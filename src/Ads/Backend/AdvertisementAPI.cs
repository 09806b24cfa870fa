/*
 * Binds the shared backend calls to WebClient and publishes the client for RemoteConfig. When the
 * base constructor throws, Instance keeps its earlier value.
 */
using TrezzikGames.AdvertisementPlugin.DTO;

namespace TrezzikGames.AdvertisementPlugin.Utility;

public sealed class AdvertisementAPI : BackendApi<Request, Response>
{
    public AdvertisementAPI(string? serverPath, string? appId)
        : base(serverPath, appId, path => new WebClient(path)) => Instance = this;

    /// <summary>The client constructed last.</summary>
    public static AdvertisementAPI? Instance { get; private set; }
}
