using Kastelo.Utility;
using Tovin.Scenes.Promo;
using TrezzikGames.AdvertisementPlugin;
using TrezzikGames.AdvertisementPlugin.Utility;
using Store = TrezzikGames.AdvertisementPlugin.Utility.Store;

namespace Tovin.Scenes.Ads;

/// <summary>What the ad and promo packages add to the bootstrap scene, and their side scenes.</summary>
public static class AdScenes
{
    /// <summary>A release build does not have the side scenes.</summary>
    public static void Register(World world)
    {
        if (!world.Host.IsDevelopmentBuild)
        {
            return;
        }

        world.Scenes.Register(AdSelfStartScene.Name, AdSelfStartScene.Build);
        world.Scenes.Register(AdTestScene.Name, AdTestScene.Build);
        world.Scenes.Register(PromoSplashScene.Name, PromoSplashScene.Build);
    }

    /// <summary>Both packages, waiting for another boot to construct them.</summary>
    public static IEnumerable<Node> Roots(BuildVersionHolder holder, out AdvertisementBoot adBoot) =>
        [.. AdRoots(holder, out adBoot), PromoBootObject.Build(holder, adBoot, isFreeApp: false)];

    internal static Node[] AdRoots(BuildVersionHolder holder, out AdvertisementBoot adBoot)
    {
        var controller = Controller();
        adBoot = new AdvertisementBoot
        {
            _advertisementController = controller,
            _appName = AppName.Tunewick,
            _storeName = (Store)holder.StoreName,
            _advertisingProvider = AdvertisingProvider.PrimaryAdvertisement,
            _rewardSettings = new RewardSettings { DefaultRewardCount = 5, DefaultRewardAvailable = true },
            _serverPath = World.Current.Host.Backend.AdsHost,
            _bundleId = holder.BundleId,
        };
        return [HouseAds.Build(), controller.Node, new Node("AdvertisementBoot").With(adBoot)];
    }

    /// <summary>On a root of its own, which it keeps across scenes and destroys if the network fails.</summary>
    internal static AdvertisementController Controller()
    {
        var controller = new AdvertisementController
        {
            _interstitialPlayer = new InterstitialPlayer(),
            _userConsentScreen = new UserConsentScreen { NeedShowConsentScreen = true },
        };
        new Node("AdvertisementController").With(controller, controller._interstitialPlayer);
        return controller;
    }
}
