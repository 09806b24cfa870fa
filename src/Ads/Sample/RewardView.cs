/*
 * Tests rewarded ads with two show buttons, one for a soft and one for a hard reward. Each button
 * sets its flag before asking for the ad, and OnUserRewarded reads the flags to log which reward
 * was earned. The flag is dropped when the reward arrives or when no ad was loaded.
 */
using TrezzikGames.AdvertisementPlugin.Network;
using TrezzikGames.AdvertisementPlugin.Utility;

namespace TrezzikGames.AdvertisementPlugin.Sample;

public sealed class RewardView : AdvertisementView, IRewardedListener
{
    internal Button _hardRewardButton = null!;

    private bool _softRewarded;
    private bool _hardRewarded;

    protected override IEnumerable<(Button Button, Action Action)> Bindings =>
        [.. base.Bindings, (_hardRewardButton, ShowHardReward)];

    public override void ShowButtonClick()
    {
        // Set before the base call, which may find no ad and clear it again.
        _softRewarded = true;
        base.ShowButtonClick();
    }

    public void ShowHardReward()
    {
        _hardRewarded = true;
        // Calls the base version, since this class's own override would mark the reward as soft.
        base.ShowButtonClick();
    }

    public override void ShowNotLoadedADWarning()
    {
        // Reached from the base ShowButtonClick when nothing is loaded, so a refused press leaves
        // no flag for a later reward.
        _softRewarded = _hardRewarded = false;
        base.ShowNotLoadedADWarning();
    }

    public void OnRewardedLoaded(AdPayload payload) => LogCallback();

    public void OnRewardedLoadFailed(AdPayload payload, AdError error) => LogCallback(error);

    public void OnRewardedShown(AdPayload payload) => LogCallback();

    public void OnRewardedShowFailed(AdPayload payload, AdError error) => LogCallback(error);

    public void OnRewardedClosed(AdPayload payload) => LogCallback();

    public void OnRewardedVideoStarted(AdPayload payload) => LogCallback();

    public void OnRewardedVideoCompleted(AdPayload payload) => LogCallback();

    public void OnUserRewarded(AdPayload payload)
    {
        if (_softRewarded)
        {
            AddLog("OnUserRewarded with soft reward");
            _softRewarded = false;
        }
        else if (_hardRewarded)
        {
            AddLog("OnUserRewarded with hard reward");
            _hardRewarded = false;
        }
    }

    protected override string GetPlacementName() => AdvertisingSettings.PrimaryAds.TestRewardUnitId;

    protected override AdFormat GetAdType() => AdFormat.Rewarded;
}
