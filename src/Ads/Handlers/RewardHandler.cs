/*
 * LoadAD fetches an ad and runs the caller's action when it is ready; Show then displays it and
 * keeps the success and failure actions until the ad ends. OnUserRewarded goes to ApplyReward,
 * which saves the new count and runs the success action. Closing, failures and returning focus all
 * go to CancelReward, which runs the failure action only if no reward came, and then clears the
 * state for the next ad. The reward event therefore has to arrive before the closing one.
 */
using TrezzikGames.AdvertisementPlugin.Network;
using static TrezzikGames.AdvertisementPlugin.Analytics.AdvertisementAnalyticsService;
using AdsType = TrezzikGames.AdvertisementPlugin.Analytics.AdsType;

namespace TrezzikGames.AdvertisementPlugin;

/// <summary>Shows rewarded ads, tells the caller whether the reward was earned, and counts the rewards.</summary>
public sealed class RewardHandler : AdvertisementHandler, IRewardedListener, IDisposable
{
    /// <summary>
    /// The settings key of the saved reward count. Under another key the count stored so far would
    /// no longer be found.
    /// </summary>
    public const string ViewedAds = "ViewedAds";

    private readonly AdvertisingConfigs _advertisingConfigs;
    private readonly bool _canShowRewards;
    private readonly int _rewardsMaxCount;
    /// <summary>
    /// Read from the settings once, at construction, and written back after each reward, so the
    /// limit holds across sessions.
    /// </summary>
    private int _rewardsCount;
    /// <summary>
    /// Tells CancelReward that this ad has paid out, since a closing event follows a successful
    /// viewing too.
    /// </summary>
    private bool _rewardReceived;
    private bool _AdShown;
    private Action? _preRewardAction;
    private Action? _rewardSuccessAction;
    private Action? _rewardFailureAction;

    public RewardHandler(AdvertisingConfigs advertisingConfigs, RewardSettings rewardSettings)
    {
        ArgumentNullException.ThrowIfNull(advertisingConfigs);
        _advertisingConfigs = advertisingConfigs;
        _canShowRewards = rewardSettings.RewardAvailable;
        _rewardsMaxCount = rewardSettings.RewardCount;
        _rewardsCount = World.Current.Settings.GetInt(ViewedAds);
        Sdk.RewardedListener = this;
    }

    public override string GetPlacementName() => _advertisingConfigs.RewardedUnitID;

    public override AdFormat GetAdType() => AdFormat.Rewarded;

    /// <summary>
    /// With a limit of 3, a count of 2 still allows an ad and a count of 3 does not. A limit of 0
    /// skips the comparison.
    /// </summary>
    public bool CanShow() => _canShowRewards && (_rewardsMaxCount == 0 || _rewardsCount < _rewardsMaxCount);

    /// <param name="preRewardAction">Runs when an ad is ready.</param>
    public void LoadAD(Action? preRewardAction)
    {
        // A ready ad runs the action at once, and a load that can start keeps it for
        // OnRewardedLoaded. If neither holds, the action is not kept and does not run.
        if (AdIsLoaded())
        {
            preRewardAction?.Invoke();
        }
        else if (CanLoadAd())
        {
            _preRewardAction = preRewardAction;
            LoadAd();
        }
    }

    /// <summary>With no ad loaded, neither action runs. Asking <see cref="CanShow"/> first is up to the caller.</summary>
    public void Show(Action? rewardSuccessAction, Action? rewardFailureAction)
    {
        SendAdsShowRequested(AdsType.Reward);
        if (AdIsLoaded())
        {
            _rewardSuccessAction = rewardSuccessAction;
            _rewardFailureAction = rewardFailureAction;
            ShowAd();
        }
    }

    /// <inheritdoc cref="InterstitialHandler.ChangeFocusState"/>
    public void ChangeFocusState(bool focus)
    {
        if (focus && _AdShown)
        {
            // If the reward was already earned, CancelReward only clears the state here and the
            // failure action stays silent.
            DestroyAd();
            CancelReward();
        }
    }

    public void Dispose() => DestroyAd();

    public void OnRewardedLoaded(AdPayload payload)
    {
        SendAdsLoadSuccess(AdsType.Reward);
        _preRewardAction?.Invoke();
    }

    public void OnRewardedLoadFailed(AdPayload payload, AdError error)
    {
        SendAdsLoadFailed(AdsType.Reward);
        CancelReward();
    }

    public void OnRewardedShown(AdPayload payload)
    {
        SendAdsShowSuccess(AdsType.Reward);
        _AdShown = true;
    }

    public void OnRewardedShowFailed(AdPayload payload, AdError error)
    {
        SendAdsShowFailed(AdsType.Reward);
        CancelReward();
    }

    public void OnRewardedClosed(AdPayload payload)
    {
        SendAdsClosed(AdsType.Reward);
        CancelReward();
    }

    public void OnRewardedVideoStarted(AdPayload payload)
    {
    }

    public void OnRewardedVideoCompleted(AdPayload payload) => SendAdsVideoCompleted(AdsType.Reward);

    public void OnUserRewarded(AdPayload payload)
    {
        SendUserRewarded(AdsType.Reward);
        ApplyReward();
    }

    private void ApplyReward()
    {
        _rewardReceived = true;
        // The count is raised before it is stored, so 2 becomes 3 in the settings as well. It is
        // saved before the success action runs, so an exception there cannot lose it.
        World.Current.Settings.SetInt(ViewedAds, ++_rewardsCount);
        World.Current.Settings.Save();
        _rewardSuccessAction?.Invoke();
    }

    private void CancelReward()
    {
        if (!_rewardReceived)
        {
            _rewardFailureAction?.Invoke();
        }

        DropRewardActions();
    }

    private void DropRewardActions()
    {
        _preRewardAction = _rewardSuccessAction = _rewardFailureAction = null;
        _rewardReceived = _AdShown = false;
    }
}
