/*
 * Receives the consent manager's answers; UserConsentScreen reacts to them and stores the choice.
 */
namespace TrezzikGames.AdvertisementPlugin.Network;

public interface IConsentListener
{
    void OnConsentManagerLoaded();

    void OnConsentManagerLoadFailed(AdError error);

    void OnConsentWindowShown();

    void OnConsentManagerShownFailed(AdError error);

    void OnConsentWindowClosed(bool hasConsent);
}
