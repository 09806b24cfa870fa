/*
 * Receives an interstitial's course from loading to closing; InterstitialSlot makes these calls
 * and InterstitialView logs them.
 */
namespace TrezzikGames.AdvertisementPlugin.Network;

public interface IInterstitialListener
{
    void OnInterstitialLoaded(AdPayload payload);

    void OnInterstitialLoadFailed(AdPayload payload, AdError error);

    void OnInterstitialShown(AdPayload payload);

    void OnInterstitialShowFailed(AdPayload payload, AdError error);

    void OnInterstitialClosed(AdPayload payload);
}
