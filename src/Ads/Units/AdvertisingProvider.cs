/*
 * Chooses which network's table AdvertisementID reads; the default value is the primary one.
 */
namespace TrezzikGames.AdvertisementPlugin.Utility;

public enum AdvertisingProvider
{
    PrimaryAdvertisement,
    SecondaryAdvertisement,
}
