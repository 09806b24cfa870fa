using Kastelo.Program;
using Tovin.DevServer;
using Tovin.Tunewick;
using TrezzikGames.AdvertisementPlugin;
using TrezzikGames.AdvertisementPlugin.House;

namespace Tovin.Playtest;

/// <summary>A way past the consent dialog, every kind of ad and both kinds of promo popup.</summary>
internal static class AdsTour
{
    // A video is decoded in real time, in which a great many simulated seconds go by.
    private const double VideoLimit = 100_000;

    public static void TakeAds(Player player, LocalBackend server, Action<string> shoot)
    {
        server.Ads.IsOn = true;
        server.Ads.FirstTimer = 20;
        player.WaitFor<HouseConsentDialog>();
        Pass("consent");
        player.Tap("CONSENT_DECLINE");

        player.WaitFor<MainWindow>();
        var ads = AdvertisementController.Instance!;
        ads.ShowBanner(PlaceOnScreen.BottomCenter);
        player.WaitFor<HouseBanner>();
        Pass("banner");
        ads.HideBanner();

        var ad = player.WaitFor<HouseFullScreenAd>();
        Pass("interstitial");
        player.Tap(ad.Close);

        ads.TryPreloadRewardAD(() => ads.ShowReward(null, null));
        player.RunUntil(() => ad._giftEarned.IsActiveInWorld);
        Pass("rewarded");

        void Pass(string name)
        {
            player.Run(2);
            shoot($"ad-{name}");
        }
    }

    /// <param name="kind">"image" or "video".</param>
    public static void TakePopup(Player player, LocalBackend server, string kind, Action<string> shoot)
    {
        server.Ads.IsOn = false;
        server.Promo.IsOn = true;
        server.Promo.FirstTimer = 5;
        server.RemoteConfig.Values["view-presenter-type"] = kind;
        var popup = player.WaitFor<BaseViewPresenter>();
        player.RunUntil(() => popup.Enable && popup.closeButton.Node.Active, VideoLimit);
        player.Run(2);
        shoot($"popup-{kind}");
    }
}
