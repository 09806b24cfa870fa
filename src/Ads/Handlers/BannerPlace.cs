/*
 * Carries a banner's place on screen together with its size.
 */
namespace TrezzikGames.AdvertisementPlugin;

public sealed class BannerPlace
{
    public PlaceOnScreen PlaceOnScreen { get; set; }

    public float BannerHeight { get; set; }

    public float BannerWidth { get; set; }
}
