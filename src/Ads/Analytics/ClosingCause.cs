/*
 * Tells apart the reports that share the event name Ad Closed.
 */
namespace TrezzikGames.AdvertisementPlugin.Analytics;

public enum ClosingCause
{
    UserRewarded,
    Closed,
    Completed,
}
