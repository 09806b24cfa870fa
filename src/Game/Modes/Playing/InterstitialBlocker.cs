using TrezzikGames.AdvertisementPlugin;

/// <summary>Holds full-screen ads back while a song plays.</summary>
public class InterstitialBlocker : IInterstitialBlocker
{
    public bool InterstitialDisplayBlocked { get; set; }

    public void RemoveRestriction() => InterstitialDisplayBlocked = false;
}
