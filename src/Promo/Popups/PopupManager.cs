/*
 * Loads promo popups and shows them one at a time in a window made by the view presenter factory.
 * Construct creates the window, waits for the network and starts StartView, which fetches the
 * settings, downloads the main popup and starts a timer routine. The free flavour runs
 * ShowingAdsFreeApp; the paid one runs Waiting, then ShowingOnTimer, and can also be asked for a
 * showing from outside. The carousel is filled while those routines already run, so they fall back
 * on the main popup when it has no current entry.
 */
using System.Collections;
using Kastelo.DTO;
using Kastelo.Utility;
using Connection = TrezzikGames.AdvertisementPlugin.Utility.Connection;

namespace Kastelo.Program;

/// <summary>Loads the promo popups and shows them on timers, all in real time.</summary>
public sealed class PopupManager : Component
{
    private const string SettingsRCName = "app-settings";
    private const string PayedConfigRCName = "popup-payed-configs";
    private const int RetryCount = 3;
    private const int RetryDelayMlsec = 30000;
    private const float PayedLeadSeconds = 2;

    internal ViewPresenterFactory _viewPresenterFactory = null!;
    internal GamePause _gamePause = null!;

    private readonly PopupCarousel _carousel = new();
    private IViewPresenter _viewPresenter = null!;
    /// <summary>
    /// Null until the settings have arrived. Its runtime type matters too: ShowingPopupPayedApp
    /// goes on only with PopupPayedConfigsData.
    /// </summary>
    private AppSettingsData? _settings;
    private PopupData? _popupData;
    private float _firstTimerSec = 60;
    private float _regularTimerSec = 180;
    private bool _pause;
    /// <summary>
    /// True during the paid flavour's first wait, and from the start of a paid showing until the
    /// regular interval after its closing has passed. Timed and requested showings share it, so
    /// they cannot overlap.
    /// </summary>
    private bool _isPayedPopupRoutineWorked;

    public static PopupManager? Instance { get; private set; }

    /// <summary>A popup covers the game.</summary>
    public static bool IsShowing => Instance.OrNull()?._viewPresenter.Enable == true;

    /// <summary>
    /// Looks at the interval only. It is also true before the popup has loaded, when a request
    /// simply ends.
    /// </summary>
    public bool CanShowPopup => !_isPayedPopupRoutineWorked;

    public float RegularTimeSec => _regularTimerSec;

    /// <summary>
    /// Asks for a showing now. It is dropped during a popup and the interval around it, but ignores the pause.
    /// </summary>
    public static void ShowPopupPayedApp() => Instance.OrNull()?.ShowInstancePopupPayedApp();

    /// <summary>Holds back the paid flavour's timed showings, and nothing else.</summary>
    public static void SetPause(bool pause) => Instance?.Pause(pause);

    public void ShowInstancePopupPayedApp() => StartRoutine(ShowingPopupPayedApp());

    public void Pause(bool pause) => _pause = pause;

    /// <summary>With <paramref name="asyncLoad"/>, ends as soon as the loading has begun.</summary>
    public IEnumerator Construct(AppData appData, bool freeApp, bool asyncLoad, LoadingBarPresenter loadingBarPresenter)
    {
        Instance = this;
        // The type is read once, here, so the presenters' remote settings must have been fetched
        // before Construct runs.
        _viewPresenter = _viewPresenterFactory.InstantiateViewPresenter(ViewPresenterConfigs.ViewPresenterType);
        _gamePause.Initialize(_viewPresenter);
        Node.KeepAcrossScenes();
        yield return Connection.WaitUntilUp();
        var loading = StartView(appData, freeApp, loadingBarPresenter);
        // A failed load also counts as completed, so it cannot hold up the caller here.
        if (!asyncLoad)
        {
            yield return Wait.Until(() => loading.IsCompleted);
        }
    }

    private static async Task<AppSettingsData?> GetFreeSettings(AppData appData) =>
        (await AdsAppAPI.Instance.GetAppSettings(AdsAppAPI.ControllerName, SettingsRCName, appData))
        .Read<AppSettingsData>("#PopupManager# Fail to getting settings: ", "#PopupManager# App settings is null");

    private static async Task<AppSettingsData?> GetPayedSettings(AppData appData)
    {
        var request = RequestPayedPopupData.From(appData);
        var response = await AdsAppAPI.Instance.GetAppSettings(AdsAppAPI.ControllerName, PayedConfigRCName, request);
        return response.Read<PopupPayedConfigsData>(
            "#PopupManager# Fail to getting payed settings: ", "#PopupManager# App payed settings is null");
    }

    /// <summary>
    /// Waits after each failed try, so an id that never loads takes 3 x 30 s = 90 s plus the tries
    /// before null is returned, and the ids after it wait that long too.
    /// </summary>
    private static async Task<PopupData?> GetWithRetries(PopupDownloader downloader, string? appId)
    {
        for (var tries = 0; tries < RetryCount; tries++)
        {
            if (await downloader.GetPopupData(appId) is { } popup)
            {
                return popup;
            }

            await Task.Delay(TimeSpan.FromMilliseconds(RetryDelayMlsec), Time.Clock);
        }

        return null;
    }

    private async Task StartView(AppData appData, bool freeApp, LoadingBarPresenter loadingBar)
    {
        // Without settings nothing is downloaded and no timer starts.
        if (await (freeApp ? GetFreeSettings(appData) : GetPayedSettings(appData)) is not { } settings)
        {
            return;
        }

        var downloader = new PopupDownloader(appData, loadingBar);
        await downloader.SetCachingConfig();
        _settings = settings;
        _firstTimerSec = settings.first_timer;
        _regularTimerSec = settings.regular_timer;
        // Must come before the first download, because the bar ignores steps while its maximum is
        // 0. A carousel of 4 expects 4 x StepsPerPopup steps.
        loadingBar.SetMax((settings.carousel ? settings.carousel_count : 1) * PopupDownloader.StepsPerPopup);
        _popupData = await downloader.GetPopupData(settings.ads_app_id);
        if (_popupData is null)
        {
            Log.Error("#PopupManager# Fail get popup datas");
        }
        else
        {
            // Started before the carousel is filled, so the first showing need not wait for the
            // other downloads. Without a main popup no timer starts, but the carousel is still
            // filled.
            StartRoutine(freeApp ? ShowingAdsFreeApp(_popupData) : Waiting(_firstTimerSec));
        }

        if (settings.carousel)
        {
            await FillPopupDataList(downloader, settings.carousel_count);
        }
    }

    private async Task FillPopupDataList(PopupDownloader downloader, int carouselCount)
    {
        foreach (var appId in (await downloader.GetAppIds()).Take(carouselCount))
        {
            // A popup that cannot be loaded gives its place to the main one; the place is dropped
            // only if that is missing too.
            if ((await GetWithRetries(downloader, appId) ?? _popupData) is { } popup)
            {
                _carousel.Insert(popup);
            }
        }
    }

    private IEnumerator ShowingAdsFreeApp(PopupData main)
    {
        yield return Wait.RealSeconds(_firstTimerSec);
        yield return ShowingPopup(main);
        while (true)
        {
            // Chosen before the interval, so a popup that arrives during the wait is not shown
            // until a later round.
            var next = _carousel.Current ?? main;
            yield return Wait.RealSeconds(_regularTimerSec);
            yield return ShowingPopup(next);
            _carousel.Advance();
        }
    }

    private IEnumerator Waiting(float seconds)
    {
        // Makes outside requests end at once during the first wait. It has to drop again before
        // ShowingOnTimer, which waits for that.
        _isPayedPopupRoutineWorked = true;
        yield return Wait.RealSeconds(seconds);
        _isPayedPopupRoutineWorked = false;
        yield return ShowingOnTimer();
    }

    private IEnumerator ShowingOnTimer()
    {
        while (true)
        {
            yield return Wait.While(() => _isPayedPopupRoutineWorked || _pause);
            // With a regular interval of 180 s, the next timed showing comes about 182 s after the
            // last popup was closed.
            yield return Wait.RealSeconds(PayedLeadSeconds);
            // A song may have begun meanwhile.
            if (!_pause)
            {
                // If an outside request took the turn during the lead, the flag is up, this ends
                // at once and the loop waits again.
                yield return ShowingPopupPayedApp();
            }
        }
    }

    private IEnumerator ShowingPopupPayedApp()
    {
        if (_isPayedPopupRoutineWorked || _settings is not PopupPayedConfigsData
            || (_carousel.Current ?? _popupData) is not { } popup)
        {
            yield break;
        }

        // No yield lies between the check and this line, so two requests cannot both pass.
        _isPayedPopupRoutineWorked = true;
        if (_settings.carousel)
        {
            Log.Info($"Current app: {popup.name}");
        }

        yield return ShowingPopup(popup);
        // Counted from the closing of the popup, not from its opening.
        yield return Wait.RealSeconds(_regularTimerSec);
        _isPayedPopupRoutineWorked = false;
        _carousel.Advance();
    }

    private IEnumerator ShowingPopup(PopupData popup)
    {
        _viewPresenter.Show(popup);
        AnalyticsService.SendPopupView(popup.name);
        // Show has already set Enable, so this waits until a click on the link or the close button
        // hides the window.
        yield return Wait.While(() => _viewPresenter.Enable);
    }
}
