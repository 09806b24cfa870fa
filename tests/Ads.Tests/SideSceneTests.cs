/*
 * Drives the ad, promo and ad test scenes in a headless simulation, by setting host state, letting
 * time run and tapping buttons. xUnit builds a new instance per test case, so the constructor
 * gives each case its own simulation with the agreement already stored, an empty start scene and
 * the ad scenes registered. The scene tests then load a scene by name and read its views directly.
 * The consent theory loads no scene and checks the calls made on a recording double instead.
 */
using Tovin;
using Tovin.Scenes.Ads;
using Tovin.Scenes.Promo;
using TrezzikGames.AdvertisementPlugin.House;
using TrezzikGames.AdvertisementPlugin.Sample;

namespace TrezzikGames.AdvertisementPlugin.Tests;

public sealed class SideSceneTests : IDisposable
{
    private readonly Simulation _run = new(new HeadlessHost { IsDevelopmentBuild = true }) { FrameLength = 0.05 };

    public SideSceneTests()
    {
        _run.Host.Settings.SetInt("RezovAgreement", 1);
        // An empty scene is enough here, since the tests ask just whether the start scene became
        // the active one.
        _run.World.Scenes.Register(SceneNames.Start, () => []);
        AdScenes.Register(_run.World);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void TheSelfStartWaitsBehindItsOverlayWhichGoesOnWorkingInTheGame()
    {
        _run.Host.Phone.IsReachable = false;
        _run.World.Scenes.Load(AdSelfStartScene.Name);
        _run.Run(5);
        // The reference is taken while the self-start scene is active and is kept across the scene
        // change, so the later checks look at this same overlay.
        var overlay = _run.World.Scenes.Find<InternetChecker>()!._canvasGroup;
        Assert.Equal((1, AdSelfStartScene.Name), (overlay.Alpha, _run.World.Scenes.Active.Name));

        _run.Host.Phone.IsReachable = true;
        _run.RunUntil(() => _run.World.Scenes.Active.Name == SceneNames.Start);
        _run.Run(119);
        Assert.Equal((0, false), (overlay.Alpha, overlay.BlocksPointer));
        _run.RunUntil(() => _run.World.Scenes.Find<HouseFullScreenAd>() is not null, limit: 2);

        // The overlay must come back and block the pointer although the scene that brought it is
        // no longer the active one.
        _run.Host.Phone.IsReachable = false;
        _run.Run(2);
        Assert.Equal((1, true), (overlay.Alpha, overlay.BlocksPointer));
    }

    [Fact]
    public void ThePromoSplashWaitsForTheNetworkAndStartsTheGameThoughNoBackendAnswers()
    {
        // With the phone offline, the splash must still be active after the run of 10. Once the
        // network returns, the start scene has to follow within the limit of 6.
        _run.Host.Phone.IsReachable = false;
        _run.World.Scenes.Load(PromoSplashScene.Name);
        _run.Run(10);
        Assert.Equal(PromoSplashScene.Name, _run.World.Scenes.Active.Name);

        _run.Host.Phone.IsReachable = true;
        _run.RunUntil(() => _run.World.Scenes.Active.Name == SceneNames.Start, limit: 6);
    }

    [Theory]
    [InlineData(false, false, "")]
    [InlineData(true, true, "vendor")]
    [InlineData(true, false, "vendor load show")]
    public void TheTestScreensAskForTheConsentWindowAsSoonAsTheyLoadIt(bool isUsed, bool wasAsked, string calls)
    {
        // The constructor stored the agreement, so a case in which nobody was asked has to remove
        // it first.
        if (!wasAsked)
        {
            _run.Host.Settings.DeleteKey("RezovAgreement");
        }

        var consent = new RecordedConsent();
        new AdSampleInitializer { _userConsentScreen = new UserConsentScreen { NeedShowConsentScreen = isUsed } }
            .AskForConsent(consent);

        // Joining keeps the order of the calls, so the last case also proves that the vendor is
        // registered before the load, and the load precedes the window.
        Assert.Equal(calls, string.Join(" ", consent.Calls));
    }

    [Fact]
    public void TheTestScreensDriveARewardedAdAndABanner()
    {
        _run.World.Scenes.Load(AdTestScene.Name);
        _run.Run(1);
        var bar = _run.World.Scenes.Find<ADSNavigationView>()!;
        var (reward, banner) = (bar._rewardView, bar._bannerView);

        // Show is pressed before load, which puts "Ad is not loaded yet" into the log. The hard
        // reward button comes last because it needs the loaded ad.
        Press(bar._rewardButton, reward._showAdButton, reward._loadAdButton, reward._hardRewardButton);
        // The ad must run long enough to complete and grant its reward before it is closed, or the
        // expected log lines would differ.
        _run.Run(9);
        Press(_run.World.Scenes.Find<HouseFullScreenAd>()!._closeButton.Get<Button>()!);
        Assert.Equal(
            [
                "", "Ad is not loaded yet", "Ad start to load.",
                "OnRewardedLoaded", "OnRewardedShown", "OnRewardedVideoStarted",
                "OnRewardedVideoCompleted", "OnUserRewarded with hard reward", "OnRewardedClosed",
            ],
            reward._logger.Text.Split('\n'));

        // The banner view is closed and opened again while the banner lives on. The log must still
        // hold one line for each event, so reopening may not subscribe twice.
        Press(reward._closeButton, bar._bannerButton, banner._autoBannerButton, banner._closeButton, bar._bannerButton);
        _run.Run(1);
        Press(_run.World.Scenes.Find<HouseBanner>()!._closeButton.Get<Button>()!);
        Assert.Equal("\nOnBannerLoaded\nOnBannerShown\nOnBannerImpression\nOnBannerClosed", banner._logger.Text);
        Assert.Empty(_run.Errors);
    }

    private void Press(params Button[] buttons)
    {
        foreach (var button in buttons)
        {
            // Each tap gets a few steps to take effect, because the next button may become usable
            // through it.
            _run.Tap(button.Node);
            _run.Step(3);
        }
    }

    /// <summary>
    /// Notes the calls in order and never calls the listener, so no consent answer arrives during
    /// the test.
    /// </summary>
    private sealed class RecordedConsent : Network.IConsentManager
    {
        public List<string> Calls { get; } = [];

        public Network.IConsentListener? Listener { get; set; }

        public void RegisterCustomVendor(string policyUrl, bool gdprApplies) => Calls.Add("vendor");

        public void Load() => Calls.Add("load");

        public void ShowConsentWindow() => Calls.Add("show");
    }
}
