using System.Collections;
using TrezzikGames.AdvertisementPlugin.DTO;
using TrezzikGames.AdvertisementPlugin.Utility;

namespace TrezzikGames.AdvertisementPlugin;

/// <summary>Starts the package without its backend, on the scene's own timers, and then loads the start scene.</summary>
public sealed class AdvertisementSelfStart : Component
{
    internal SceneLoader _sceneLoader = null!;
    internal LoadingCanvas _loadingProgressBar = null!;
    internal AdvertisingConfigs _advertisingConfigs = new();
    internal RewardSettings _rewardSettings = new();
    internal int _firstTimer = 120;
    internal int _regularTimer = 60;
    internal AdvertisementController _advertisementController = null!;
    internal InternetChecker _internetChecker = null!;

    protected override void OnStart() => StartRoutine(Boot());

    private IEnumerator Boot()
    {
        // On the checker itself: its overlay outlives this scene, and must never be left without its routine.
        _internetChecker.StartRoutine(_internetChecker.EnternetChecking());
        yield return Connection.WaitUntilUp();
        Log.Info("#Boot Advertisement# : Self start advertisement plugin initialize");
        var settings = new AdsSdkSettingsData { first_timer = _firstTimer, regular_timer = _regularTimer };
        _advertisementController.Construct(_rewardSettings, settings, _advertisingConfigs);
        yield return _advertisementController.WaitForNetwork();
        if (!_advertisementController.Breaked)
        {
            yield return _advertisementController.StartPacingAfterConsent();
        }

        _sceneLoader.LoadGameScene();
    }
}
