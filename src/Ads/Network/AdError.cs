/*
 * Carries a failure's text to the listeners, compared by value.
 */
namespace TrezzikGames.AdvertisementPlugin.Network;

public sealed record AdError(string Description);
