namespace TrezzikGames.AdvertisementPlugin.Network;

/// <summary>
/// Numbered from 1, so an unset value matches no format.
/// </summary>
public enum AdFormat
{
    Interstitial = 1,
    Banner = 2,
    Rewarded = 3,
}
