using System.Collections;
using Newtonsoft.Json;
using TrezzikGames.AdvertisementPlugin.DTO;
using TrezzikGames.AdvertisementPlugin.Network;
using TrezzikGames.AdvertisementPlugin.Utility;
using static TrezzikGames.AdvertisementPlugin.Utility.AdvertisingSettings;

namespace TrezzikGames.AdvertisementPlugin.Sample;

/// <summary>Starts the ad test scene, in which a developer drives the network by hand, past the controller.</summary>
public sealed class AdSampleInitializer : Component, IInitializationListener
{
    internal UserConsentScreen _userConsentScreen = new();
    internal ADSNavigationView _aDSNavigationView = null!;
    internal string _serverPath = "";
    internal int _bundleId;
    internal Store _storeName;

    public void OnInitializeSuccess()
    {
    }

    public void OnInitializeFailed(AdError error)
    {
    }

    /// <summary>
    /// Asks for the window at once, as well as once the form has loaded: a manager that has not loaded yet ignores the
    /// first request.
    /// </summary>
    internal void AskForConsent(IConsentManager consentManager)
    {
        if (!_userConsentScreen.NeedShowConsentScreen)
        {
            return;
        }

        _userConsentScreen.Construct(consentManager);
        var isAsking = !_userConsentScreen.AgreementAccepted;
        _userConsentScreen.AskOnce(PrimaryAds.PrivacyPolicyUrl);
        if (isAsking)
        {
            consentManager.ShowConsentWindow();
        }
    }

    protected override void OnStart() =>
        StartRoutine(Construct(_bundleId, $"{_storeName}", AppData.AppId, AppData.Platform));

    private IEnumerator Construct(int bundleId, string storeName, string appId, string platform)
    {
        yield return Connection.WaitUntilUp();
        var sdk = AdNetwork.Current;
        sdk.Initialize(PrimaryAds.TestPublisherId, this);
        yield return Wait.Until(() => sdk.IsInitialized);
        AskForConsent(sdk.Consent);
        _aDSNavigationView.Construct();

        var appData = new AppData(appId, storeName, platform);
        Log.Info($"#Boot# {JsonConvert.SerializeObject(appData)}");
        yield return new PreloadService(new AdvertisementAPI(_serverPath, appId), bundleId, appData).Preparing();
    }
}
