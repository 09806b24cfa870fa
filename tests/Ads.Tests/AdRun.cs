using Tovin.Scenes.Ads;
using TrezzikGames.AdvertisementPlugin.DTO;
using TrezzikGames.AdvertisementPlugin.House;

namespace TrezzikGames.AdvertisementPlugin.Tests;

/// <summary>A world with the house network and a controller that has not been constructed yet.</summary>
internal sealed class AdRun : Simulation
{
    public AdRun(HeadlessHost? host = null, bool asksConsent = false)
        : base(host)
    {
        FrameLength = 0.05;
        Network = HouseAds.Build().Spawn().Get<HouseAdNetwork>()!;
        Ads = new AdvertisementController
        {
            _interstitialPlayer = new InterstitialPlayer(),
            _userConsentScreen = new UserConsentScreen { NeedShowConsentScreen = asksConsent },
        };
        new Node("Ads").With(Ads, Ads.InterstitialPlayer).Spawn();
    }

    public HouseAdNetwork Network { get; }

    public AdvertisementController Ads { get; }

    public bool ShowsAd => Network._fullScreen.Node.Active;

    public bool ShowsBanner => Network._banner.Node.Active;

    public bool ShowsConsent => Network._consent.Node.Active;

    /// <summary>Each event's name, followed by its action or cause.</summary>
    public IEnumerable<string> Events => Host.Phone.Events.Select(sent =>
    {
        var data = Newtonsoft.Json.Linq.JObject.Parse(sent.Json!);
        return $"{sent.Name} {data["Action"] ?? data["Cause"]}".Trim();
    });

    /// <summary>The first interstitial is due after 10 seconds, later ones after 20; two rewards can be earned.</summary>
    public AdRun Started()
    {
        Ads.Construct(
            new RewardSettings { RewardCount = 2, RewardAvailable = true },
            new AdsSdkSettingsData { first_timer = 10, regular_timer = 20 },
            new AdvertisingConfigs());
        Step(5);
        return this;
    }

    /// <summary>In simulated seconds.</summary>
    public double TimeUntil(Func<bool> condition)
    {
        var start = Time.RealNow;
        RunUntil(condition, limit: 100);
        return Time.RealNow - start;
    }

    public void CloseAd()
    {
        RunUntil(() => Network._fullScreen._closeButton.IsActiveInWorld);
        Tap(Network._fullScreen._closeButton);
        Step(3);
    }
}
