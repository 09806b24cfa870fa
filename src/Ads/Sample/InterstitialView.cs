/*
 * Tests interstitials by giving the base view their format and test unit id, and by logging each
 * listener call. LogCallback takes the caller's name from the compiler, so renaming a listener
 * method changes the log line. ADSNavigationView registers this view as the listener.
 */
using TrezzikGames.AdvertisementPlugin.Network;
using TrezzikGames.AdvertisementPlugin.Utility;

namespace TrezzikGames.AdvertisementPlugin.Sample;

public sealed class InterstitialView : AdvertisementView, IInterstitialListener
{
    public void OnInterstitialLoaded(AdPayload payload) => LogCallback();

    public void OnInterstitialLoadFailed(AdPayload payload, AdError error) => LogCallback(error);

    public void OnInterstitialShown(AdPayload payload) => LogCallback();

    public void OnInterstitialShowFailed(AdPayload payload, AdError error) => LogCallback(error);

    public void OnInterstitialClosed(AdPayload payload) => LogCallback();

    protected override string GetPlacementName() => AdvertisingSettings.PrimaryAds.TestInterstitialUnitId;

    protected override AdFormat GetAdType() => AdFormat.Interstitial;
}
