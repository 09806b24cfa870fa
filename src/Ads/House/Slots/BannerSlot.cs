/*
 * Connects the banner strip to the stages of HouseAdSlot and passes its events to the network's
 * banner listener. The listener is looked up when a report is delivered, not when it is posted.
 */
using TrezzikGames.AdvertisementPlugin.Network;

namespace TrezzikGames.AdvertisementPlugin.House;

internal sealed class BannerSlot(HouseAdNetwork network) : HouseAdSlot(network)
{
    protected override Node View => Network._banner.Node;

    /// <summary>
    /// A banner may open even while a full-screen ad or the consent dialog is up.
    /// </summary>
    protected override bool HasRoom => true;

    private IBannerListener? Listener => Network.BannerListener;

    protected override void Open(AdPayload payload)
    {
        // Posted before the strip opens, so the listener hears of the showing before the first
        // impression.
        Report(() => Listener?.OnBannerShown(payload));
        Network._banner.Open(
            counted: () => Report(() => Listener?.OnBannerImpression(payload)),
            closed: () => Close(() => Listener?.OnBannerClosed(payload)));
    }

    protected override void ReportLoaded(AdPayload payload) => Listener?.OnBannerLoaded(payload);

    protected override void ReportLoadFailed(AdPayload payload, AdError error) =>
        Listener?.OnBannerLoadFailed(payload, error);

    protected override void ReportShowFailed(AdPayload payload, AdError error) =>
        Listener?.OnBannerShowFailed(payload, error);
}
