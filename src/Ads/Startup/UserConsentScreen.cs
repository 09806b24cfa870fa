using TrezzikGames.AdvertisementPlugin.Network;

namespace TrezzikGames.AdvertisementPlugin;

/// <summary>Has the network's consent window shown once per installation, and remembers the answer.</summary>
public sealed class UserConsentScreen : IConsentListener
{
    public const string RezovAgreement = "RezovAgreement";

    private const int HasAccepted = 1;
    private const int NotAccepted = 0;

    private IConsentManager _consentManager = null!;

    public bool NeedShowConsentScreen { get; init; }

    /// <summary>The question has been put, whatever the answer was.</summary>
    public bool AgreementAccepted => World.Current.Settings.HasKey(RezovAgreement);

    /// <summary>There is no window to wait for any more in this run.</summary>
    public bool AgreementClosed { get; private set; }

    public void Construct(IConsentManager consentManager)
    {
        ArgumentNullException.ThrowIfNull(consentManager);
        _consentManager = consentManager;
    }

    /// <summary>Names us to the consent manager and, unless the question has been put before, begins to ask it.</summary>
    public void AskOnce(string policyUrl)
    {
        if (!NeedShowConsentScreen)
        {
            return;
        }

        _consentManager.RegisterCustomVendor(policyUrl, gdprApplies: true);
        if (!AgreementAccepted)
        {
            _consentManager.Listener = this;
            _consentManager.Load();
        }
    }

    public void CloseConcernScreen() => AgreementClosed = true;

    /// <summary>The consent manager belongs to the network, so there is nothing to release.</summary>
    public void Dispose()
    {
    }

    public void OnConsentManagerLoaded() => _consentManager.ShowConsentWindow();

    public void OnConsentManagerLoadFailed(AdError error) => CloseConcernScreen();

    public void OnConsentWindowShown() => Remember(NotAccepted);

    public void OnConsentManagerShownFailed(AdError error) => CloseConcernScreen();

    public void OnConsentWindowClosed(bool hasConsent)
    {
        Remember(hasConsent ? HasAccepted : NotAccepted);
        CloseConcernScreen();
    }

    private static void Remember(int answer)
    {
        World.Current.Settings.SetInt(RezovAgreement, answer);
        World.Current.Settings.Save();
    }
}
