/*
 * Shows house interstitials in the network's full-screen view and tells the interstitial listener
 * how they fare. Open reports the showing, then hands the view a creative and a callback that
 * reports the closing. The listener is looked up at each report, so one swapped in mid-ad gets the
 * later calls.
 */
using TrezzikGames.AdvertisementPlugin.Network;

namespace TrezzikGames.AdvertisementPlugin.House;

internal sealed class InterstitialSlot(HouseAdNetwork network) : HouseAdSlot(network)
{
    protected override Node View => Network._fullScreen.Node;

    private IInterstitialListener? Listener => Network.InterstitialListener;

    protected override void Open(AdPayload payload)
    {
        // Reported before the view opens, so the listener hears of the showing ahead of the
        // closing.
        Report(() => Listener?.OnInterstitialShown(payload));
        Network._fullScreen.Open(
            Network.NextCreative(),
            isRewarded: false,
            watched: null,
            closed: () => Close(() => Listener?.OnInterstitialClosed(payload)));
    }

    protected override void ReportLoaded(AdPayload payload) => Listener?.OnInterstitialLoaded(payload);

    protected override void ReportLoadFailed(AdPayload payload, AdError error) =>
        Listener?.OnInterstitialLoadFailed(payload, error);

    protected override void ReportShowFailed(AdPayload payload, AdError error) =>
        Listener?.OnInterstitialShowFailed(payload, error);
}
