namespace TrezzikGames.AdvertisementPlugin.House;

[Flags]
public enum HouseFaults
{
    None = 0,
    Initialize = 1,

    /// <summary>No ad can begin to load.</summary>
    Busy = 2,
    Load = 4,
    Show = 8,
    ConsentLoad = 16,
    ConsentShow = 32,
}
