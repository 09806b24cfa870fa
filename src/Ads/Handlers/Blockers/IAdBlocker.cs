namespace TrezzikGames.AdvertisementPlugin;

/// <summary>
/// Holds ads back. A handler forgets all its blockers when it shows an ad, so an owner registers again each time
/// it begins to block.
/// </summary>
public interface IAdBlocker
{
    /// <summary>For the blocker's owner; the package never calls it.</summary>
    void RemoveRestriction();
}
