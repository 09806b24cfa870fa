namespace TrezzikGames.AdvertisementPlugin.Network;

/// <summary>The network's own consent window.</summary>
public interface IConsentManager
{
    IConsentListener? Listener { get; set; }

    void RegisterCustomVendor(string policyUrl, bool gdprApplies);

    void Load();

    /// <summary>Does nothing until the manager has loaded.</summary>
    void ShowConsentWindow();
}
