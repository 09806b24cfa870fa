namespace TrezzikGames.AdvertisementPlugin.Network;

public interface IBannerListener
{
    void OnBannerLoaded(AdPayload payload);

    void OnBannerLoadFailed(AdPayload payload, AdError error);

    void OnBannerShown(AdPayload payload);

    void OnBannerShowFailed(AdPayload payload, AdError error);

    void OnBannerClosed(AdPayload payload);

    /// <summary>Comes after the showing, and again after each refresh.</summary>
    void OnBannerImpression(AdPayload payload);
}
