/*
 * Lets an owner delay a loaded interstitial; InterstitialHandler polls it every 5 seconds.
 */
namespace TrezzikGames.AdvertisementPlugin;

public interface IInterstitialBlocker : IAdBlocker
{
    bool InterstitialDisplayBlocked { get; }
}
