/*
 * Runs the boot sequence against a local backend and checks what state it leaves the ads
 * controller in. Begin starts the sequence as a routine, which moves on only while the test runs
 * frames, so tests wait for it to stop before they look. The gate request decides whether there
 * are ads at all; after it the network has to start. Where either fails, or calls come too early,
 * the controller must stay harmless to the game that calls it.
 */
using TrezzikGames.AdvertisementPlugin.DTO;
using TrezzikGames.AdvertisementPlugin.House;
using TrezzikGames.AdvertisementPlugin.Utility;

namespace TrezzikGames.AdvertisementPlugin.Tests;

public sealed class BootTests : IDisposable
{
    private const string Gate = "POST /api/adsapp/get-ads-sdk-settings/";

    /// <summary>
    /// A first timer of 7 differs from the 10 that AdRun.Started uses, so an ad after 7 seconds can
    /// only have taken its time from the backend.
    /// </summary>
    private readonly LocalBackend _server = new() { Ads = { IsOn = true, FirstTimer = 7 } };
    private readonly HeadlessHost _device = new();

    /// <summary>
    /// The device is connected before an AdRun is built on it.
    /// </summary>
    public BootTests() => _server.Connect(_device);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void ItWaitsForTheNetworkThenTakesItsTimersAndRewardsFromTheBackend()
    {
        _server.RemoteConfig.Values["reward-count"] = "3";
        // This one value can't be fetched, so the reward stays available only through
        // DefaultRewardAvailable, which Begin sets to true.
        _server.Faults.Set("reward-available", Fault.ErrorStatus);
        _device.Phone.IsReachable = false;
        using var run = new AdRun(_device);
        var (boot, routine) = Begin(run);
        run.Run(100);
        // A hundred seconds without a network must not produce a single request, not even a failed
        // try.
        Assert.Empty(_server.Traffic.To("/"));

        _device.Phone.IsReachable = true;
        run.RunUntil(() => !routine.IsRunning);
        // Exactly one gate request, compared as a whole. The store and app id are those that Begin
        // passes to Construct.
        Assert.Equal(
            ["""{"app_id":"our.app","store_id":"Google","platform":"Android","vip":false}"""],
            _server.Traffic.To(Gate));
        Assert.Equal((true, 3, true), (boot.IsPluginAvailable, boot._rewardSettings.RewardCount, run.Ads.CanShowReward()));
        run.Ads.StartInterstitialTimer();
        Assert.Equal(7, run.TimeUntil(() => run.ShowsAd), 0.3);
    }

    [Theory]
    [InlineData(Fault.ErrorStatus)]
    [InlineData(Fault.Html)]
    [InlineData(Fault.Empty)]
    [InlineData(Fault.TruncatedJson)]
    [InlineData(Fault.Stall)]
    public void ABadAnswerAtTheGateEndsTheBootWithoutAds(Fault fault)
    {
        _server.Faults.Set(Gate, fault);
        using var run = new AdRun(_device);
        var (boot, routine) = Begin(run);
        // A stalled reply has to be given up within this limit too, so the boot can't hang on the
        // gate.
        run.RunUntil(() => !routine.IsRunning, limit: 61);

        Assert.False(boot.IsPluginAvailable || run.Ads.Initialized);
        // Only the beginning is compared, because what follows the colon depends on the fault.
        Assert.StartsWith(
            "#PreloadService# Fail to recieve remote settings 'get-ads-sdk-settings': ",
            run.Errors[^1].Message);
    }

    [Fact]
    public void ANetworkThatFailsToStartLeavesAFacadeThatDoesNothing()
    {
        using var run = new AdRun(_device) { Network = { Faults = HouseFaults.Initialize } };
        var (boot, routine) = Begin(run);
        run.RunUntil(() => !routine.IsRunning);
        var hasFailed = false;

        run.Ads.StartInterstitialTimer();
        run.Ads.AddInterstitialBlocker(new Blocker());
        run.Ads.ShowBanner(PlaceOnScreen.TopLeft);
        // The callback for an earned reward is null, so the test relies on the second callback
        // alone being called. A caller waiting for an outcome still gets one.
        run.Ads.ShowReward(null, () => hasFailed = true);
        run.Run(10);

        Assert.True(hasFailed);
        Assert.False(boot.IsPluginAvailable || run.Ads.Exists() || run.Ads.CanShowReward());
        Assert.Empty(run.Events);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void CallsBeforeTheNetworkIsReadyDoNothingButARewardFails()
    {
        using var run = new AdRun(_device);
        var hasFailed = false;

        run.Ads.StartInterstitialTimer();
        run.Ads.AddInterstitialBlocker(new Blocker());
        run.Ads.ShowBanner(PlaceOnScreen.TopLeft);
        run.Ads.ShowReward(null, () => hasFailed = true);
        var (_, routine) = Begin(run);
        run.RunUntil(() => !routine.IsRunning);
        // Ten seconds are longer than the first timer of 7, so an ad would be showing by now if
        // the early StartInterstitialTimer had been remembered.
        run.Run(10);

        Assert.True(hasFailed);
        Assert.False(run.ShowsAd);
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// Construct only returns the sequence and StartRoutine sets it going. The caller keeps the
    /// routine to see when it has ended, and must run frames for that.
    /// </summary>
    private (AdvertisementBoot Boot, Routine Routine) Begin(AdRun run)
    {
        var boot = new Node("Boot").Spawn().Add(new AdvertisementBoot
        {
            _advertisementController = run.Ads,
            _appName = AppName.Tunewick,
            _storeName = Store.Google,
            _rewardSettings = new RewardSettings { DefaultRewardAvailable = true },
            _serverPath = _server.Settings.AdsHost,
        });
        var construction = boot.Construct(1, "Google", "our.app", AppData.Platform, "https://example.org/privacy");
        return (boot, boot.StartRoutine(construction)!);
    }
}
