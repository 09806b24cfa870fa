/*
 * Fixes the transport's reply type to Response and keeps its defaults.
 */
using TrezzikGames.AdvertisementPlugin.DTO;

namespace TrezzikGames.AdvertisementPlugin.Utility;

public sealed class WebClient(string serverPath) : BackendTransport<Response>(serverPath);
