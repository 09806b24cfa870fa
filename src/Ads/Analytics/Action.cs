namespace TrezzikGames.AdvertisementPlugin.Analytics;

/// <summary>The step of an ad that succeeded or failed.</summary>
public enum Action
{
    Show,
    Load,
    Impression,
}
