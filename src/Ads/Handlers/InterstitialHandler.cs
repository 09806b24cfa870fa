/*
 * Show starts _preload, which drops any loaded ad and loads a new one as soon as the network can.
 * The loaded event, not Show, starts _display, which waits for the blockers and then shows the ad;
 * a failed load starts _reload, which calls Show again after 5 seconds. A closing, a failed
 * showing or returning focus ends in ReportClosure, which runs the caller's action and raises
 * InterstitialClosed. InterstitialPlayer depends on that event to time its next request.
 */
using System.Collections;
using TrezzikGames.AdvertisementPlugin.Network;
using static TrezzikGames.AdvertisementPlugin.Analytics.AdvertisementAnalyticsService;
using AdsType = TrezzikGames.AdvertisementPlugin.Analytics.AdsType;

namespace TrezzikGames.AdvertisementPlugin;

/// <summary>Turns one request into a whole interstitial: load, wait for the blockers, show, report the end.</summary>
public sealed class InterstitialHandler : AdvertisementHandler, IInterstitialListener, IDisposable
{
    private readonly AdvertisingConfigs _advertisingConfigs;
    private readonly SingleRoutine _preload;
    private readonly SingleRoutine _reload;
    private readonly SingleRoutine _display;
    /// <summary>
    /// A set, so a blocker registered twice counts once. Blockers delay the showing only; loading
    /// goes ahead regardless.
    /// </summary>
    private readonly HashSet<IInterstitialBlocker> _adBlockers = [];
    private Action? _interstitialCloseAction;
    /// <summary>
    /// True from the shown event until ReportClosure, so that ChangeFocusState ignores focus
    /// changes while no ad is up.
    /// </summary>
    private bool _AdShown;

    public InterstitialHandler(AdvertisingConfigs advertisingConfigs, IRoutineRunner routineRunner)
    {
        ArgumentNullException.ThrowIfNull(advertisingConfigs);
        ArgumentNullException.ThrowIfNull(routineRunner);
        _advertisingConfigs = advertisingConfigs;
        _preload = new SingleRoutine(routineRunner, Preload);
        _reload = new SingleRoutine(routineRunner, Reload);
        _display = new SingleRoutine(routineRunner, Display);
        Sdk.InterstitialListener = this;
    }

    /// <summary>An interstitial is over: watched, failed to show, or cut short.</summary>
    public event Action? InterstitialClosed;

    public override string GetPlacementName() => _advertisingConfigs.InterstitialUnitID;

    public override AdFormat GetAdType() => AdFormat.Interstitial;

    public void Show(Action? interstitialCloseAction = null)
    {
        SendAdsShowRequested(AdsType.Interstitial);
        _interstitialCloseAction = interstitialCloseAction;
        _preload.StartUnlessRunning();
    }

    public void AddBlocker(IInterstitialBlocker adBlocker) => _adBlockers.Add(adBlocker);

    /// <summary>Focus coming back means that the ad is gone, whether the network has said so or not.</summary>
    public void ChangeFocusState(bool focus)
    {
        if (focus && _AdShown)
        {
            // Destroying comes first: HouseAdSlot then discards its pending reports, so a closing
            // event still on its way does not report the end a second time.
            DestroyAd();
            ReportClosure();
        }
    }

    public void DropAd()
    {
        // The routines stop before the ad is dropped, so none of them goes on to load or show
        // another.
        _preload.Stop();
        _display.Stop();
        _reload.Stop();
        DestroyLoadedAd();
    }

    public void Dispose() => DropAd();

    public void OnInterstitialLoaded(AdPayload payload)
    {
        SendAdsLoadSuccess(AdsType.Interstitial);
        _display.StartUnlessRunning();
    }

    public void OnInterstitialLoadFailed(AdPayload payload, AdError error)
    {
        SendAdsLoadFailed(AdsType.Interstitial);
        _reload.StartUnlessRunning();
    }

    public void OnInterstitialShown(AdPayload payload)
    {
        SendAdsShowSuccess(AdsType.Interstitial);
        _AdShown = true;
    }

    public void OnInterstitialShowFailed(AdPayload payload, AdError error)
    {
        SendAdsShowFailed(AdsType.Interstitial);
        ReportClosure();
    }

    public void OnInterstitialClosed(AdPayload payload)
    {
        SendAdsClosed(AdsType.Interstitial);
        ReportClosure();
    }

    private IEnumerator Preload()
    {
        // Display is started by a loaded event, and an ad left over from earlier would not raise a
        // new one. Dropping it makes every request go through a fresh load.
        DestroyLoadedAd();
        yield return PollUntil(CanLoadAd, RetryLoadAdDelay);
        LoadAd();
    }

    private IEnumerator Reload()
    {
        yield return Wait.Seconds(ReloadDelay);
        Show();
    }

    private IEnumerator Display()
    {
        // The set is read anew at each poll, so a blocker added during the wait also counts.
        yield return PollUntil(() => !_adBlockers.Any(blocker => blocker.InterstitialDisplayBlocked), CheckBlockedDelay);
        _adBlockers.Clear();
        ShowAd();
    }

    private void ReportClosure()
    {
        _interstitialCloseAction?.Invoke();
        // Cleared after use, so that a later closure without a new action does not run this one
        // again.
        _interstitialCloseAction = null;
        InterstitialClosed?.Invoke();
        _AdShown = false;
    }
}
