/*
 * Blocks interstitials and banners through one flag, set from the start, so RemoveRestriction
 * lifts both together.
 */
namespace TrezzikGames.AdvertisementPlugin.Tests;

internal sealed class Blocker : IInterstitialBlocker, IBannerBlocker
{
    public bool InterstitialDisplayBlocked { get; set; } = true;

    public bool BannerDisplayBlocked => InterstitialDisplayBlocked;

    public void RemoveRestriction() => InterstitialDisplayBlocked = false;
}
