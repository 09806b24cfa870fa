/*
 * Lets an owner hold the banner back; BannerHandler polls it every 5 seconds.
 */
namespace TrezzikGames.AdvertisementPlugin;

public interface IBannerBlocker : IAdBlocker
{
    bool BannerDisplayBlocked { get; }
}
