/*
 * The ad format, reported by its member name, not its number.
 */
namespace TrezzikGames.AdvertisementPlugin.Analytics;

public enum AdsType
{
    Interstitial,
    Banner,
    Reward,
}
