/*
 * Receives a rewarded ad's course. RewardedSlot reports shown and then started on opening, and
 * completed and then rewarded once the ad is watched.
 */
namespace TrezzikGames.AdvertisementPlugin.Network;

public interface IRewardedListener
{
    void OnRewardedLoaded(AdPayload payload);

    void OnRewardedLoadFailed(AdPayload payload, AdError error);

    void OnRewardedShown(AdPayload payload);

    void OnRewardedShowFailed(AdPayload payload, AdError error);

    void OnRewardedClosed(AdPayload payload);

    void OnRewardedVideoStarted(AdPayload payload);

    void OnRewardedVideoCompleted(AdPayload payload);

    void OnUserRewarded(AdPayload payload);
}
