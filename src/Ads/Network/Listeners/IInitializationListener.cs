/*
 * Receives the outcome of IAdNetwork.Initialize: success, or failure with an error.
 */
namespace TrezzikGames.AdvertisementPlugin.Network;

public interface IInitializationListener
{
    void OnInitializeSuccess();

    void OnInitializeFailed(AdError error);
}
