/*
 * Shows house rewarded ads in the same full-screen view that InterstitialSlot uses, and passes
 * their course to the rewarded listener. Open reports the showing and the video's start, then
 * opens the view with two callbacks: one for an ad watched through, one for its closing. A missing
 * listener is skipped.
 */
using TrezzikGames.AdvertisementPlugin.Network;

namespace TrezzikGames.AdvertisementPlugin.House;

internal sealed class RewardedSlot(HouseAdNetwork network) : HouseAdSlot(network)
{
    protected override Node View => Network._fullScreen.Node;

    private IRewardedListener? Listener => Network.RewardedListener;

    protected override void Open(AdPayload payload)
    {
        Report(() => Listener?.OnRewardedShown(payload));
        Report(() => Listener?.OnRewardedVideoStarted(payload));
        Network._fullScreen.Open(
            Network.NextCreative(),
            isRewarded: true,
            watched: () =>
            {
                // Completion is reported ahead of the reward, and neither hangs on the closing
                // callback.
                Report(() => Listener?.OnRewardedVideoCompleted(payload));
                Report(() => Listener?.OnUserRewarded(payload));
            },
            closed: () => Close(() => Listener?.OnRewardedClosed(payload)));
    }

    protected override void ReportLoaded(AdPayload payload) => Listener?.OnRewardedLoaded(payload);

    protected override void ReportLoadFailed(AdPayload payload, AdError error) =>
        Listener?.OnRewardedLoadFailed(payload, error);

    protected override void ReportShowFailed(AdPayload payload, AdError error) =>
        Listener?.OnRewardedShowFailed(payload, error);
}
