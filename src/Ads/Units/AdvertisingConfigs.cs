using TrezzikGames.AdvertisementPlugin.Utility;
using static TrezzikGames.AdvertisementPlugin.Utility.AdvertisingSettings;

namespace TrezzikGames.AdvertisementPlugin;

/// <summary>The ad account and units of one app in one store; at first, the test account's.</summary>
public sealed record AdvertisingConfigs
{
    public string PublisherID { get; init; } = PrimaryAds.TestPublisherId;

    public string BannerUnitID { get; init; } = PrimaryAds.TestBannerUnitId;

    public string InterstitialUnitID { get; init; } = PrimaryAds.TestInterstitialUnitId;

    public string RewardedUnitID { get; init; } = PrimaryAds.TestRewardUnitId;

    public string AppPrivacyPolicyURL { get; set; } = AdvertisementID.AppPrivacyPolicyURL;
}
