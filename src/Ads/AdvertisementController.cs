/*
 * Starts the ad network and passes ad requests on to the reward, interstitial and banner handlers.
 * Construct must come first: it prepares the consent screen and starts a routine that initialises
 * the network, which answers through OnInitializeSuccess or OnInitializeFailed. Success creates
 * the handlers and sets Initialized; failure sets Breaked, and WaitForNetwork waits for either.
 * The handlers are null before success and after OnDestroy, and the null-conditional calls rely on
 * that.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using TrezzikGames.AdvertisementPlugin.DTO;
using TrezzikGames.AdvertisementPlugin.Network;

namespace TrezzikGames.AdvertisementPlugin;

/// <summary>
/// The package's one facade. It needs a root node of its own, which outlives scenes and is destroyed when the network
/// fails to start. Until it is <see cref="Initialized"/>, and once it is destroyed, its operations do nothing.
/// </summary>
public sealed class AdvertisementController : Component, IRoutineRunner, IInitializationListener
{
    private const int BannerRefreshSeconds = 30;

    /// <summary>
    /// Nothing in this class assigns it, yet OnInitializeSuccess, StartInterstitialTimer and
    /// OnDestroy use it without a null check, so it must be set before any of them runs.
    /// </summary>
    internal InterstitialPlayer _interstitialPlayer = null!;
    internal UserConsentScreen _userConsentScreen = new();
    /// <summary>
    /// Read once, when the banner handler is created; set it before the network has started.
    /// </summary>
    internal PlaceOnScreen _standartPlace = PlaceOnScreen.BottomCenter;
    internal List<BannerPlace> _bannerPlaces = [];

    /// <summary>
    /// Maps a routine to its handle so that it can be stopped by its enumerator. The weak keys let
    /// finished enumerators be collected without any clean-up here.
    /// </summary>
    private readonly ConditionalWeakTable<IEnumerator, Routine?> _handles = [];
    private RewardHandler? _rewardHandler;
    private InterstitialHandler? _interstitialHandler;
    private BannerHandler? _bannerHandler;
    private RewardSettings _rewardSettings = null!;
    private AdsSdkSettingsData _settings = null!;
    private AdvertisingConfigs _advertisingConfigs = null!;
    private bool _isConstructed;

    public event Action? InitializationFailed;

    public event Action? BannerDisplayed;

    public event Action? BannerHided;

    public static AdvertisementController? Instance { get; private set; }

    public bool Initialized { get; private set; }

    /// <summary>
    /// Set by a failed start and not cleared again.
    /// </summary>
    public bool Breaked { get; private set; }

    public bool BannerShown => _bannerHandler?.BannerShown == true;

    public bool WaitConcernPolicy => _userConsentScreen.NeedShowConsentScreen;

    public bool PolicyAccepted => _userConsentScreen.AgreementAccepted;

    public bool AgreementClosed => _userConsentScreen.AgreementClosed;

    public InterstitialPlayer InterstitialPlayer => _interstitialPlayer;

    /// <summary>Starts the ad network. A second call leaves the handlers, blockers and pacer as they are.</summary>
    public void Construct(
        RewardSettings rewardSettings, AdsSdkSettingsData settings, AdvertisingConfigs advertisingConfigs)
    {
        // These assignments come before the repeat check, so a second call still rejects nulls and
        // replaces the stored settings. If it arrives before the network succeeds,
        // OnInitializeSuccess builds the handlers from the newer ones.
        _rewardSettings = rewardSettings ?? throw new ArgumentNullException(nameof(rewardSettings));
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _advertisingConfigs = advertisingConfigs ?? throw new ArgumentNullException(nameof(advertisingConfigs));
        if (_isConstructed)
        {
            return;
        }

        _isConstructed = true;
        // An instance already registered keeps its place, and this controller then runs without
        // being Instance.
        Instance = Instance.OrNull() ?? this;
        Node.KeepAcrossScenes();
        // Must precede the routine below, which ends by asking for consent through this screen.
        _userConsentScreen.Construct(AdNetwork.Current.Consent);
        StartRoutine(StartAdService());
    }

    /// <summary>Waits until the network has started or failed; after a failure the controller destroys its node.</summary>
    public IEnumerator WaitForNetwork()
    {
        // Both flags are needed: after a failure Initialized stays false, and waiting for it alone
        // would not end.
        yield return Wait.Until(() => Initialized || Breaked);
        if (Breaked)
        {
            Node.Destroy();
        }
    }

    /// <summary>Waits for the consent window, if it is due, and then starts the pacing.</summary>
    public IEnumerator StartPacingAfterConsent()
    {
        // When no consent is due, or it was already given, pacing starts without a wait. Otherwise
        // closing the window is enough, whatever the answer was.
        if (WaitConcernPolicy && !PolicyAccepted)
        {
            yield return Wait.Until(() => AgreementClosed);
        }

        // Goes to the registered instance, which may be another controller than this one; with
        // none registered, nothing starts.
        Instance?.StartInterstitialTimer();
    }

    public void StartInterstitialTimer() => _interstitialPlayer.StartTimer();

    /// <summary>Holds back the next interstitial only; see <see cref="IAdBlocker"/>.</summary>
    public void AddInterstitialBlocker(IInterstitialBlocker adBlocker) => _interstitialHandler?.AddBlocker(adBlocker);

    /// <summary>The blocker is asked at once, so it must already be blocking.</summary>
    public void SuspendDisplayBanner(IBannerBlocker adBlocker) => _bannerHandler?.SuspendBanner(adBlocker);

    /// <summary>
    /// A call before the handler exists is dropped, not queued, so wait for Initialized first.
    /// </summary>
    public void ShowBanner(PlaceOnScreen placeOnScreen) => _bannerHandler?.Show(placeOnScreen);

    public void HideBanner() => _bannerHandler?.Hide();

    /// <summary>
    /// False can also mean that the network has not started yet.
    /// </summary>
    public bool CanShowReward() => _rewardHandler?.CanShow() == true;

    /// <summary>
    /// Without a handler the action is not invoked, so don't rely on it to continue a flow.
    /// </summary>
    public void TryPreloadRewardAD(Action? preRewardAction = null) => _rewardHandler?.LoadAD(preRewardAction);

    public void ShowReward(Action? rewardSuccessAction, Action? rewardFailureAction)
    {
        if (_rewardHandler is null)
        {
            // With no handler the failure is reported at once, so a caller waiting for one of the
            // two actions is not left hanging.
            rewardFailureAction?.Invoke();
        }
        else
        {
            _rewardHandler.Show(rewardSuccessAction, rewardFailureAction);
        }
    }

    /// <summary>
    /// Reached as the network's callback, or directly from StartAdService when the network was
    /// already running.
    /// </summary>
    public void OnInitializeSuccess()
    {
        Log.Info("Advertisement Plugin: initialize success!");
        _rewardHandler = new RewardHandler(_advertisingConfigs, _rewardSettings);
        _interstitialHandler = new InterstitialHandler(_advertisingConfigs, this);
        _bannerHandler = new BannerHandler(_advertisingConfigs, this, BannerRefreshSeconds, false, _standartPlace);
        _interstitialPlayer.Construct(_interstitialHandler, _settings);
        // Set after the handlers and the player are ready, because waiting code may use them as
        // soon as it sees this flag.
        Initialized = true;
        // The lambda looks up the controller's event each time it fires, so listeners may
        // subscribe before or after the network starts.
        _bannerHandler.BannerDisplayed += () => BannerDisplayed?.Invoke();
        _bannerHandler.BannerHided += () => BannerHided?.Invoke();
    }

    public void OnInitializeFailed(AdError error)
    {
        Log.Warning("Advertisement Plugin: the ad network failed to initialize");
        // Listeners run before Breaked is set, so they still read it as false.
        InitializationFailed?.Invoke();
        Breaked = true;
    }

    Routine? IRoutineRunner.StartRoutine(IEnumerator routine)
    {
        var handle = StartRoutine(routine);
        // Starting the same enumerator again replaces its handle, so a later stop applies to the
        // newest run. Routines started through the component's own StartRoutine, such as
        // StartAdService, are not recorded.
        _handles.AddOrUpdate(routine, handle);
        return handle;
    }

    void IRoutineRunner.StopRoutine(Routine? handle) => handle?.Stop();

    void IRoutineRunner.StopRoutine(IEnumerator routine)
    {
        // An unknown enumerator leaves the handle null, which makes the stop do nothing.
        _handles.TryGetValue(routine, out var handle);
        handle?.Stop();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        // Losing focus is not passed on; the handlers hear just of its return, and not before they
        // exist.
        if (!Initialized || !hasFocus)
        {
            return;
        }

        _interstitialHandler?.ChangeFocusState(true);
        _rewardHandler?.ChangeFocusState(true);
        // An accepted agreement needs no window any more, so one still open is closed on return to
        // the app.
        if (PolicyAccepted)
        {
            _userConsentScreen.CloseConcernScreen();
        }
    }

    protected override void OnDestroy()
    {
        // Ads are released while the handlers are still referenced. Clearing the fields afterwards
        // is what turns later banner and reward calls into no-ops, since Initialized keeps its
        // value.
        _interstitialHandler?.DropAd();
        _rewardHandler?.DestroyAd();
        _bannerHandler?.DropAd();
        _interstitialPlayer.Dispose();
        (_interstitialHandler, _rewardHandler, _bannerHandler) = (null, null, null);
    }

    private IEnumerator StartAdService()
    {
        Log.Info("Advertisement Plugin: starting the ad service");
        var sdk = AdNetwork.Current;
        if (sdk.IsInitialized)
        {
            // The network is already up, so the success path is run by hand and no initialisation
            // is requested.
            OnInitializeSuccess();
        }
        else
        {
            sdk.Initialize(_advertisingConfigs.PublisherID, this);
            // Waits on the network's own flag, not on Breaked; if a failed start leaves that flag
            // false, the consent question below is not reached.
            yield return Wait.Until(() => sdk.IsInitialized);
        }

        _userConsentScreen.AskOnce(_advertisingConfigs.AppPrivacyPolicyURL);
    }
}
