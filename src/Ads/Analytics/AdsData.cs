/*
 * Payloads of the ad events, serialized with their property names as JSON keys.
 */
namespace TrezzikGames.AdvertisementPlugin.Analytics;

public record AdsData(string AdsType);

public sealed record ActionAdsData(string AdsType, string Action) : AdsData(AdsType);

public sealed record CloseAdsData(string AdsType, string Cause) : AdsData(AdsType);
