/*
 * Runs the start-up as one routine: Run checks and wires the components, lets PreloadService
 * decide whether sign-in is on, and takes one of two paths, which both end in loading the game
 * scene. On the sign-in path OnStarted waits for the windows, the cloud save and the promos. A
 * successful sign-in marks the cloud save as due, and _bootStarted decides whether the running
 * boot or Restart downloads it. Both use CloudSavesLoading, which runs a time-out next to the
 * download.
 */
using Kastelo.Utility;
using TrezzikGames.AdvertisementPlugin;
using PromoBoot = Kastelo.Program.Boot;

namespace Velmora.Zolvy;

/// <summary>
/// Brings up sign-in, ads and promos, as far as the backend has them switched on, and then loads the game. After a
/// later sign-in it fetches the cloud save and has the game start again.
/// </summary>
public sealed class Boot : Component
{
    private const float TimeOutTime = 60;
    private const float DownloadShareOfBar = 0.5f;

    internal BuildVersionHolder _buildVersionHolder = null!;
    internal ZolvyAccessManager _zolvyAccessManager = null!;
    internal ZolvySignInHandlerUI _zolvySignInHandlerUI = null!;
    internal SceneLoader _sceneLoader = null!;
    internal LoadingProgressBar _loadingProgressBar = null!;
    internal AdvertisementBoot _advertisementBoot = null!;
    internal Links _links = null!;

    /// <summary>Off for a game that reloads by itself on <see cref="Restarted"/>.</summary>
    internal bool _restartAfterAuth = true;

    /// <summary>
    /// Holds OnStarted while the boot waits for it, so that the time-out can stop it; null at other
    /// times.
    /// </summary>
    private Routine? _signInProcess;
    private MetrikaDuplicator? _metrikaDuplicator;
    /// <summary>
    /// Turns true just before the game scene loads, and only on the sign-in path.
    /// </summary>
    private bool _bootStarted;
    /// <summary>
    /// Set by a successful sign-in and cleared when the download for it begins.
    /// </summary>
    private bool _isCloudSaveDue;

    /// <summary>The player has signed in during the game, and the download of the cloud save has ended.</summary>
    public event Action? Restarted;

    public static Boot? Instance { get; private set; }

    protected override void OnWake() => _links.Construct();

    protected override void OnStart() => StartRoutine(Run());

    protected override void OnDestroy()
    {
        _zolvySignInHandlerUI?.Dispose();
        // Still null when the component is destroyed before Initialize has created it.
        _metrikaDuplicator?.Dispose();
    }

    private IEnumerator Run()
    {
        Initialize();
        var preloadService = new PreloadService(
            _zolvySignInHandlerUI, _buildVersionHolder.BundleId, _buildVersionHolder.StoreName);
        // ConstructAds reads the privacy link from this instance without a null check, on both
        // paths.
        yield return Wait.Until(() => Links.Instance is not null);

        _zolvySignInHandlerUI.Construct(_buildVersionHolder);
        yield return preloadService.Preparing();
        yield return preloadService.IsPluginAwailable ? RunWithSignIn() : RunWithoutSignIn();
    }

    private void Initialize()
    {
        Log.Info("#Boot# : Start plugin initialize");
        Log.Info($"#Boot# name device {World.Current.Host.Device.Name}");
        Node.KeepAcrossScenes();
        // A missing component ends the boot here, before Instance is set or the sign-in event is
        // subscribed to.
        if (_zolvySignInHandlerUI is null || _zolvyAccessManager is null || _buildVersionHolder is null)
        {
            throw new NullReferenceException("#Boot# : Some Auth Component is Missing On Boot!");
        }

        Instance ??= this;
        _metrikaDuplicator = new MetrikaDuplicator();
        _metrikaDuplicator.SetPlatformAndVersion(_buildVersionHolder.StoreName.ToString(), _buildVersionHolder.Version);
        _zolvyAccessManager.Initialize(_metrikaDuplicator);
        _zolvyAccessManager.AuthorizationSuccessfully += OnSuccessfully;
    }

    private IEnumerator RunWithSignIn()
    {
        // Subscribed before the access manager is constructed, and dropped once the scene load
        // takes over the bar.
        QuillorApi.DownloadCloudSavesProgress += OnDownloadCloudSavesProgress;
        yield return _zolvyAccessManager.Construct();
        _zolvySignInHandlerUI.StartService(
            _zolvyAccessManager, _advertisementBoot.AdvertisementController.InterstitialPlayer);
        yield return SheetRemoteConfigs.Initialize();
        yield return _zolvyAccessManager.TryQuickAccess();
        yield return ConstructAds();

        _zolvySignInHandlerUI.DownloadRemoteSettings();
        _zolvySignInHandlerUI.SetRemoteTexts();
        yield return _signInProcess = StartRoutine(OnStarted());
        _signInProcess = null;

        // A login that was still under way when its window closed.
        while (_isCloudSaveDue)
        {
            yield return CloudSavesLoading();
        }

        // From here on a sign-in starts Restart; the loop above has already served the earlier
        // ones.
        _bootStarted = true;
        var load = _sceneLoader.LoadGameScene();
        // The scene load uses the whole bar, from 0 to 1, so download progress must no longer move
        // it.
        QuillorApi.DownloadCloudSavesProgress -= OnDownloadCloudSavesProgress;
        _loadingProgressBar.Enable();
        _zolvySignInHandlerUI.CloseProcessOnWindow();
        while (!load.IsDone)
        {
            _loadingProgressBar.SetProgress(load.Progress, 0, 1);
            yield return null;
        }

        _loadingProgressBar.Disable();
        AnalyticsZolvyService.SendStartApp(ZolvyAccessManager.AppId);
    }

    private IEnumerator RunWithoutSignIn()
    {
        yield return ConstructAds();

        // Before the consent window is waited for: the spinner would cover it.
        _zolvySignInHandlerUI.CloseProcessOnWindow();
        if (_advertisementBoot.IsPluginAvailable)
        {
            yield return _advertisementBoot.AdvertisementController.StartPacingAfterConsent();
        }

        _zolvySignInHandlerUI.TrySetCorrectOrientation();
        _loadingProgressBar.Disable();
        _sceneLoader.LoadGameScene();
    }

    private IEnumerator ConstructAds() => _advertisementBoot.Construct(
        _buildVersionHolder.BundleId,
        _buildVersionHolder.StoreName.ToString(),
        ZolvyAccessManager.AppId,
        PreloadService.ActualPlatform,
        Links.Instance!.Privacy);

    private IEnumerator OnStarted()
    {
        var windowsClosed = Wait.While(() => _zolvySignInHandlerUI.IsAnyWindowEnabled);
        yield return windowsClosed;
        if (_isCloudSaveDue)
        {
            yield return CloudSavesLoading();
            // A window that was opened during the download holds the promos back too.
            yield return windowsClosed;
        }

        if (PromoBoot.Instance.OrNull() is { } promo)
        {
            _zolvySignInHandlerUI.OpenProcessOnWindow();
            AnalyticsZolvyService.SendLoadingStart();
            yield return promo.Construct();
            AnalyticsZolvyService.SendLoadingFinish();
            _zolvySignInHandlerUI.CloseProcessOnWindow();
        }

        // Comes last, so that the timer does not start while sign-in windows or promos are still
        // up.
        AdvertisementController.Instance.OrNull()?.StartInterstitialTimer();
    }

    private IEnumerator CloudSavesLoading()
    {
        // Cleared before the download starts, so a sign-in that succeeds in the meantime marks
        // another one as due instead of being wiped out at the end.
        _isCloudSaveDue = false;
        var timeOut = StartRoutine(TimeOutWaiting());
        var download = PlayerPrefs.Load();
        download.Forget();
        // Only completion is polled; how the download ended is not looked at here.
        yield return Wait.Until(() => download.IsCompleted);
        timeOut?.Stop();
    }

    private IEnumerator TimeOutWaiting()
    {
        yield return Wait.RealSeconds(TimeOutTime);
        // During OnStarted this cuts off the promo and interstitial steps; for a later download
        // the field is null and nothing is stopped.
        _signInProcess?.Stop();

        // The game goes on with its local save; a late download must not change the store under it.
        PlayerPrefs.Disconnect();
        _zolvySignInHandlerUI.CloseAllWindows();
        _zolvySignInHandlerUI.OpenWindow(WindowType.Fail);
    }

    private IEnumerator Restart()
    {
        yield return CloudSavesLoading();
        // Listeners are called before the scene loads again, and also when _restartAfterAuth is
        // off.
        Restarted?.Invoke();
        if (_restartAfterAuth)
        {
            _sceneLoader.LoadGameScene();
        }
    }

    private void OnSuccessfully()
    {
        _isCloudSaveDue = true;
        // During the boot the flag alone is enough: OnStarted picks it up, or the loop that
        // follows it in RunWithSignIn.
        if (_bootStarted)
        {
            StartRoutine(Restart());
        }
    }

    /// <summary>
    /// Maps the download to the first half of the bar, so a progress of 0.6 becomes 0.3. The bar
    /// ignores a value below the one it has reached.
    /// </summary>
    private void OnDownloadCloudSavesProgress(float progress) =>
        _loadingProgressBar.SetProgress(progress, 0, DownloadShareOfBar);
}
