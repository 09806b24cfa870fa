/*
 * Shows one rewarded ad from a preload callback and checks that exactly one outcome is reported
 * and that only an earned reward raises the stored count.
 */
using TrezzikGames.AdvertisementPlugin.House;

namespace TrezzikGames.AdvertisementPlugin.Tests;

public sealed class RewardTests
{
    [Theory]
    [InlineData(HouseFaults.None, 9, "earned", 2)]
    [InlineData(HouseFaults.None, 2, "failed", 1)]
    [InlineData(HouseFaults.Show, 2, "failed", 1)]
    public void OnlyAnAdWatchedToItsEndEarnsAndCountsTowardsTheLimit(
        HouseFaults faults, int watched, string outcome, int count)
    {
        var host = new HeadlessHost();
        // One ad is already counted and Started allows two, so a single earned reward reaches the
        // limit: 2 < 2 is false and CanShowReward turns false.
        host.Settings.SetInt("ViewedAds", 1);
        using var run = new AdRun(host).Started();
        var outcomes = new List<string>();
        run.Network.Faults = faults;

        run.Ads.TryPreloadRewardAD(() => run.Ads.ShowReward(() => outcomes.Add("earned"), () => outcomes.Add("failed")));
        run.Run(watched);
        // An ad that failed to show leaves nothing to close, and CloseAd would wait in vain for
        // its button.
        if (run.ShowsAd)
        {
            run.CloseAd();
        }

        Assert.Equal([outcome], outcomes);
        Assert.Equal(count, host.Settings.GetInt("ViewedAds"));
        Assert.Equal(count < 2, run.Ads.CanShowReward());
    }
}
