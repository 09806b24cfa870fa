/*
 * Holds the reward limit and the availability switch that RewardHandler obeys, beside their keys
 * and defaults. Until they are set, RewardAvailable is false and no reward is offered.
 */
namespace TrezzikGames.AdvertisementPlugin;

public sealed class RewardSettings
{
    public string RewardCountKey { get; init; } = "reward-count";

    public int DefaultRewardCount { get; init; }

    public string RewardAvailableKey { get; init; } = "reward-available";

    public bool DefaultRewardAvailable { get; init; }

    /// <summary>How many rewards one installation may earn; 0 means no limit.</summary>
    public int RewardCount { get; set; }

    public bool RewardAvailable { get; set; }

    /// <summary>
    /// Call it before building a RewardHandler, whose constructor copies both values.
    /// </summary>
    public void Contruct(int rewardCount, bool rewardAvailable)
    {
        RewardCount = rewardCount;
        RewardAvailable = rewardAvailable;
        Log.Info(
            $"Advertisement Plugin: remote config, reward count = {rewardCount}, reward available = {rewardAvailable}.");
    }
}
