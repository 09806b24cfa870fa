/*
 * Body of the settings request; property names become JSON keys.
 */
namespace TrezzikGames.AdvertisementPlugin.DTO;

public sealed record RequestAdData(string? app_id, string? store_id, string? platform, bool vip = false);
