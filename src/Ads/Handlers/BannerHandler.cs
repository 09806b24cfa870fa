/*
 * Show starts the _display routine, which waits until the network can load, loads, waits for the
 * ad, waits out the blockers and shows it. The network answers through the OnBanner methods, and
 * BannerShown turns true only on an accepted impression. SuspendBanner takes the banner down and
 * starts _permissionWait, which calls Show again once no blocker objects, provided _bannerWanted
 * is still set. A failed load goes through _reload, which starts the display afresh. The flags
 * _bannerWanted, _bannerSuspended and _bannerHidden decide how later network events are treated.
 */
using System.Collections;
using TrezzikGames.AdvertisementPlugin.Network;
using static TrezzikGames.AdvertisementPlugin.Analytics.AdvertisementAnalyticsService;
using AdsType = TrezzikGames.AdvertisementPlugin.Analytics.AdsType;

namespace TrezzikGames.AdvertisementPlugin;

/// <summary>Keeps one banner on screen, takes it down for a blocker, and brings it back afterwards.</summary>
public sealed class BannerHandler : AdvertisementHandler, IBannerListener, IDisposable
{
    private readonly int _switchADTime;
    private readonly bool _bannerCloseButtonVisibility;
    private readonly AdvertisingConfigs _advertisingConfigs;
    private readonly SingleRoutine _permissionWait;
    private readonly SingleRoutine _display;
    private readonly SingleRoutine _reload;
    private readonly List<IBannerBlocker> _adBlockers = [];
    private PlaceOnScreen _placeOnScreen;
    /// <summary>
    /// Set by SuspendBanner. While it is true, Show at an unchanged place only records the wish,
    /// and a failed load is not retried.
    /// </summary>
    private bool _bannerSuspended;
    /// <summary>
    /// Set by Hide, so that a shown or impression event arriving late takes the banner down.
    /// OutwaitBlockers clears it before the next ShowAd.
    /// </summary>
    private bool _bannerHidden;

    // From a request to show until one to hide: only such a banner comes back after a suspension.
    private bool _bannerWanted;

    public BannerHandler(
        AdvertisingConfigs advertisingConfigs,
        IRoutineRunner routineRunner,
        int switchADTime = 30,
        bool bannerCloseButtonVisibility = false,
        PlaceOnScreen bannerPlace = PlaceOnScreen.BottomCenter)
    {
        ArgumentNullException.ThrowIfNull(advertisingConfigs);
        ArgumentNullException.ThrowIfNull(routineRunner);
        _advertisingConfigs = advertisingConfigs;
        _switchADTime = switchADTime;
        _bannerCloseButtonVisibility = bannerCloseButtonVisibility;
        _placeOnScreen = bannerPlace;
        _permissionWait = new SingleRoutine(routineRunner, WaitDisplayPermission);
        _display = new SingleRoutine(routineRunner, Display);
        _reload = new SingleRoutine(routineRunner, Reload);
        Sdk.BannerListener = this;
        SetBannerSettings();
    }

    public event Action? BannerDisplayed;

    /// <summary>
    /// Raised by every DestroyAd call, even when no banner was up.
    /// </summary>
    public event Action? BannerHided;

    /// <summary>An impression has been counted, and the banner has not been destroyed since.</summary>
    public bool BannerShown { get; private set; }

    private bool IsBlocked => _adBlockers.Any(blocker => blocker.BannerDisplayBlocked);

    public override string GetPlacementName() => _advertisingConfigs.BannerUnitID;

    public override AdFormat GetAdType() => AdFormat.Banner;

    public override void DestroyAd()
    {
        base.DestroyAd();
        BannerShown = false;
        BannerHided?.Invoke();
    }

    public void Show(PlaceOnScreen placeOnScreen)
    {
        SendAdsShowRequested(AdsType.Banner);
        _bannerWanted = true;
        // A new place starts over: the old banner goes and both routines stop. The blockers stay
        // listed, so the new display still waits for them before it shows anything.
        if (placeOnScreen != _placeOnScreen)
        {
            _placeOnScreen = placeOnScreen;
            SetBannerSettings();
            DestroyAd();
            _display.Stop();
            _permissionWait.Stop();
            _bannerHidden = _bannerSuspended = false;
        }

        // With the banner already up at the same place, the call only reports the request. During
        // a suspension _permissionWait makes this call again later.
        if (!BannerShown && !_bannerSuspended)
        {
            _display.StartUnlessRunning();
        }
    }

    public void Hide()
    {
        DestroyAd();
        GiveUp();
        _bannerHidden = true;
    }

    /// <summary>
    /// Leaves _bannerWanted untouched, because WaitDisplayPermission reads it to decide whether the
    /// banner comes back.
    /// </summary>
    public void SuspendBanner(IBannerBlocker adBlocker)
    {
        _adBlockers.Add(adBlocker);
        _bannerSuspended = true;
        _bannerHidden = false;
        StopLoading();
        if (BannerShown)
        {
            DestroyAd();
        }

        _permissionWait.StartUnlessRunning();
    }

    public void DropAd()
    {
        GiveUp();
        DestroyLoadedAd();
    }

    public void Dispose() => DropAd();

    public void OnBannerLoaded(AdPayload payload) => SendAdsLoadSuccess(AdsType.Banner);

    public void OnBannerLoadFailed(AdPayload payload, AdError error)
    {
        SendAdsLoadFailed(AdsType.Banner);
        // After Hide or DropAd there is no retry, since GiveUp cleared _bannerWanted. During a
        // suspension the permission wait does the restarting instead.
        if (_bannerWanted && !_bannerSuspended)
        {
            _reload.StartUnlessRunning();
        }
    }

    public void OnBannerShown(AdPayload payload)
    {
        if (!TakeDownIfUnwelcome())
        {
            SendAdsShowSuccess(AdsType.Banner);
        }
    }

    public void OnBannerShowFailed(AdPayload payload, AdError error) => SendAdsShowFailed(AdsType.Banner);

    public void OnBannerClosed(AdPayload payload) => SendAdsClosed(AdsType.Banner);

    public void OnBannerImpression(AdPayload payload)
    {
        if (!TakeDownIfUnwelcome())
        {
            // One banner can get here several times, as when HouseBanner changes its creative, and
            // BannerDisplayed is raised each time.
            SendAdsImpression(AdsType.Banner);
            BannerShown = true;
            BannerDisplayed?.Invoke();
        }
    }

    private static BannerPosition DeterminePosition(PlaceOnScreen place) => place switch
    {
        PlaceOnScreen.TopLeft => BannerPosition.TopLeft,
        PlaceOnScreen.TopCenter => BannerPosition.TopCenter,
        PlaceOnScreen.TopRight => BannerPosition.TopRight,
        PlaceOnScreen.BottomLeft => BannerPosition.BottomLeft,
        PlaceOnScreen.BottomRight => BannerPosition.BottomRight,
        _ => BannerPosition.BottomCenter,
    };

    private void SetBannerSettings() => Sdk.BannerSettings =
        new BannerSettings(_switchADTime, _bannerCloseButtonVisibility, DeterminePosition(_placeOnScreen));

    /// <summary>The permission wait is left running, or a suspension would never lift.</summary>
    private bool TakeDownIfUnwelcome()
    {
        var cannotShow = IsBlocked || _bannerHidden || _bannerSuspended;
        if (cannotShow)
        {
            StopLoading();
            DestroyLoadedAd();
        }

        return cannotShow;
    }

    private void StopLoading()
    {
        _display.Stop();
        _reload.Stop();
    }

    private void GiveUp()
    {
        StopLoading();
        _permissionWait.Stop();
        _bannerWanted = _bannerSuspended = false;
    }

    private IEnumerator Display()
    {
        yield return PollUntil(CanLoadAd, RetryLoadAdDelay);
        LoadAd();
        yield return PollUntil(AdIsLoaded, RetryLoadAdDelay);
        yield return OutwaitBlockers();
        ShowAd();
    }

    private IEnumerator WaitDisplayPermission()
    {
        yield return OutwaitBlockers();
        if (_bannerWanted)
        {
            Show(_placeOnScreen);
        }
    }

    private IEnumerator OutwaitBlockers()
    {
        yield return PollUntil(() => !IsBlocked, CheckBlockedDelay);
        // Both flags must be down before the caller goes on. Otherwise the Show in
        // WaitDisplayPermission would stop at _bannerSuspended, and a banner from Display would be
        // taken down by its own shown event.
        _adBlockers.Clear();
        _bannerHidden = _bannerSuspended = false;
    }

    private IEnumerator Reload()
    {
        yield return Wait.Seconds(ReloadDelay);
        // After a failed load the display routine is still polling AdIsLoaded, and
        // StartUnlessRunning would leave it there. Stopping it lets Show begin with a new load.
        // StopLoading would not do here, as it also stops this very routine.
        _display.Stop();
        Show(_placeOnScreen);
    }
}
