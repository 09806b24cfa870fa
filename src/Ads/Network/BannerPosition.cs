namespace TrezzikGames.AdvertisementPlugin.Network;

/// <summary>
/// BottomCenter is zero, so it is also the unset value.
/// </summary>
public enum BannerPosition
{
    BottomCenter,
    TopCenter,
    BottomLeft,
    TopLeft,
    BottomRight,
    TopRight,
}
