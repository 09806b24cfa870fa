/*
 * Load has to succeed before ShowConsentWindow does anything, and the player's answer reaches the
 * listener through OnConsentWindowClosed. Listener calls are posted to a later frame and look up
 * Listener only then. Opening and closing both call UpdateInterruption, because the open dialog
 * holds the game.
 */
using TrezzikGames.AdvertisementPlugin.Network;

namespace TrezzikGames.AdvertisementPlugin.House;

/// <summary>Asks a grown-up whether ads may be personalised. Its node is active while the question is open.</summary>
public sealed class HouseConsentDialog : Component, IConsentManager
{
    internal HouseAdNetwork _network = null!;

    private string? _policyUrl;
    private bool _isLoaded;

    public IConsentListener? Listener { get; set; }

    // The question is put to everyone, so it makes no difference here where the GDPR applies.
    public void RegisterCustomVendor(string policyUrl, bool gdprApplies) => _policyUrl = policyUrl;

    public void Load() => HouseAdNetwork.Later(() =>
    {
        _isLoaded = !_network.Faults.HasFlag(HouseFaults.ConsentLoad);
        if (_isLoaded)
        {
            Listener?.OnConsentManagerLoaded();
        }
        else
        {
            Listener?.OnConsentManagerLoadFailed(new AdError("The consent form is not available"));
        }
    });

    public void ShowConsentWindow()
    {
        // Not loaded or already open, the call is dropped and the listener hears nothing. Only a
        // simulated fault is reported as a failed showing.
        if (!_isLoaded || Node.Active)
        {
            return;
        }

        if (_network.Faults.HasFlag(HouseFaults.ConsentShow))
        {
            HouseAdNetwork.Later(() => Listener?.OnConsentManagerShownFailed(new AdError("The form cannot be shown")));
            return;
        }

        Node.Active = true;
        HouseAdNetwork.Later(() => Listener?.OnConsentWindowShown());
        // Comes after the node is activated, since the interruption is worked out from the active
        // nodes.
        _network.UpdateInterruption();
    }

    public void Agree() => Answer(true);

    public void Decline() => Answer(false);

    public void OpenPolicy() => World.Current.Host.Links.OpenWeb(_policyUrl);

    private void Answer(bool hasConsent)
    {
        Node.Active = false;
        // Posted ahead of UpdateInterruption, so the listener learns the answer before the game is
        // let go.
        HouseAdNetwork.Later(() => Listener?.OnConsentWindowClosed(hasConsent));
        _network.UpdateInterruption();
    }
}
