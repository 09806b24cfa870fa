namespace TrezzikGames.AdvertisementPlugin.Network;

/// <summary>What the package needs of an ad network. Listeners are called on the main thread.</summary>
public interface IAdNetwork
{
    bool IsInitialized { get; }

    IConsentManager Consent { get; }

    IInterstitialListener? InterstitialListener { get; set; }

    IBannerListener? BannerListener { get; set; }

    IRewardedListener? RewardedListener { get; set; }

    BannerSettings BannerSettings { get; set; }

    void Initialize(string publisherId, IInitializationListener listener);

    bool CanLoad(AdFormat format, string unitId);

    void Load(AdFormat format, string unitId);

    bool IsLoaded(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    /// <summary>Drops the ad, loading, loaded or on screen, without a word to the listener.</summary>
    void Destroy(AdFormat format, string unitId);
}
