using TrezzikGames.AdvertisementPlugin.Network;

namespace TrezzikGames.AdvertisementPlugin.House;

/// <summary>
/// Our own ad network: it advertises our other apps with art that ships with the game, so nothing is fetched and
/// nothing about the player leaves the machine. Every call is answered, always in a later frame.
/// </summary>
public sealed class HouseAdNetwork : Component, IAdNetwork
{
    internal HouseFullScreenAd _fullScreen = null!;
    internal HouseBanner _banner = null!;
    internal HouseConsentDialog _consent = null!;
    internal HouseCreative[] _creatives = [];

    private readonly Dictionary<AdFormat, HouseAdSlot> _slots;
    private int _creativesShown;

    public HouseAdNetwork() => _slots = new()
    {
        [AdFormat.Interstitial] = new InterstitialSlot(this),
        [AdFormat.Banner] = new BannerSlot(this),
        [AdFormat.Rewarded] = new RewardedSlot(this),
    };

    /// <summary>The steps that are to fail, for trying out the handlers.</summary>
    public HouseFaults Faults { get; set; }

    public bool IsInitialized { get; private set; }

    public IConsentManager Consent => _consent;

    public IInterstitialListener? InterstitialListener { get; set; }

    public IBannerListener? BannerListener { get; set; }

    public IRewardedListener? RewardedListener { get; set; }

    public BannerSettings BannerSettings { get; set; } = new(30, HasCloseButton: false);

    /// <summary>A full-screen ad or the consent dialog is up.</summary>
    internal bool HasScreen => _fullScreen.Node.Active || _consent.Node.Active;

    public void Initialize(string publisherId, IInitializationListener listener) => Later(() =>
    {
        if (Faults.HasFlag(HouseFaults.Initialize) || string.IsNullOrEmpty(publisherId))
        {
            listener.OnInitializeFailed(new AdError("The publisher was not accepted"));
            return;
        }

        IsInitialized = true;
        listener.OnInitializeSuccess();
    });

    public bool CanLoad(AdFormat format, string unitId) =>
        IsInitialized && !Faults.HasFlag(HouseFaults.Busy) && _slots[format].CanLoad;

    public void Load(AdFormat format, string unitId) => _slots[format].Load(new AdPayload(unitId));

    public bool IsLoaded(AdFormat format, string unitId) => _slots[format].IsLoaded;

    public void Show(AdFormat format, string unitId) => _slots[format].Show(new AdPayload(unitId));

    public void Destroy(AdFormat format, string unitId) => _slots[format].Destroy();

    internal static void Later(Action answer) => World.Current.MainThread.Post(answer);

    internal HouseCreative NextCreative() => _creatives[_creativesShown++ % _creatives.Length];

    /// <summary>
    /// Holds the game while it is covered, and lets it go only after the listener has heard of the closing.
    /// </summary>
    internal void UpdateInterruption()
    {
        World.Current.IsInterrupted |= HasScreen;
        Later(() => World.Current.IsInterrupted = HasScreen);
    }

    protected override void OnWake()
    {
        AdNetwork.Current = this;
        Node.KeepAcrossScenes();
    }
}
