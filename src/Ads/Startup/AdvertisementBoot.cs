/*
 * Runs the start-up in a fixed order: wait for a connection, choose the ad configs, ask the server
 * gate, fetch the reward settings, then construct the controller and wait for its network. If the
 * gate says no, the controller is never constructed here. Construct is run by another boot, or by
 * OnWake when self-initialization is on, and its outcome is read from IsPluginAvailable.
 */
using System.Collections;
using Newtonsoft.Json;
using TrezzikGames.AdvertisementPlugin.DTO;
using TrezzikGames.AdvertisementPlugin.Utility;

namespace TrezzikGames.AdvertisementPlugin;

/// <summary>Brings the package up behind its server gate, for whichever boot runs <see cref="Construct"/>.</summary>
public sealed class AdvertisementBoot : Component
{
    internal AdvertisementController _advertisementController = null!;
    internal AppName _appName;
    internal Store _storeName;
    internal AdvertisingProvider _advertisingProvider;
    /// <summary>
    /// When set, the configs held by this component are kept instead of those looked up by app,
    /// store and provider.
    /// </summary>
    internal bool _useDifferentAdvertisementID;
    internal AdvertisingConfigs _advertisingConfigs = new();
    internal RewardSettings _rewardSettings = new();
    internal string _serverPath = "";
    internal int _bundleId;
    internal bool _selfInit;

    /// <summary>
    /// Null until Construct gets past the connection wait, which IsPluginAvailable reads as false.
    /// </summary>
    private PreloadService? _preloadService;

    /// <summary>The gate said on and the network started; read it after <see cref="Construct"/> has ended.</summary>
    public bool IsPluginAvailable => _preloadService?.IsPluginAvailable == true;

    /// <summary>Destroyed, if the network failed to start.</summary>
    public AdvertisementController AdvertisementController => _advertisementController;

    public AppName AppName => _appName;

    public Store StoreName => _storeName;

    public IEnumerator Construct(int bundleId, string storeName, string appId, string platform, string privacy)
    {
        yield return Connection.WaitUntilUp();
        if (!_useDifferentAdvertisementID)
        {
            _advertisingConfigs = AdvertisementID.GetConfig(_appName, _storeName, _advertisingProvider);
        }

        // Must follow the lookup, which replaces the whole config object and would lose the
        // address.
        _advertisingConfigs.AppPrivacyPolicyURL = privacy;
        var appData = new AppData(appId, storeName, platform);
        var gate = _preloadService = new PreloadService(new AdvertisementAPI(_serverPath, appId), bundleId, appData);
        Log.Info($"#Advertisement Boot# {JsonConvert.SerializeObject(appData)}");
        yield return gate.Preparing();
        if (gate.IsPluginAvailable)
        {
            // Comes before the controller is constructed, so that it is handed settings with the
            // remote values already in them.
            yield return GetRewardRemote();
            _advertisementController.Construct(_rewardSettings, gate.Settings!, _advertisingConfigs);
            yield return _advertisementController.WaitForNetwork();
            // Takes back the gate's yes, so a failed network start does not count as an available
            // plugin.
            if (_advertisementController.Breaked)
            {
                gate.DropPlugin();
            }
        }

        Log.Info(
            $"Advertisement Plugin: constructed. Plugin available = {IsPluginAvailable}, "
            + $"breaked = {_advertisementController.Breaked}");
    }

    protected override void OnWake()
    {
        if (_selfInit)
        {
            // Read before Construct can replace the configs, so the address set on this component
            // carries over to the ones looked up.
            var privacy = _advertisingConfigs.AppPrivacyPolicyURL;
            StartRoutine(Construct(_bundleId, $"{_storeName}", AppData.AppId, AppData.Platform, privacy));
        }
    }

    /// <summary>
    /// Skipped when no controller is set, here and in OnDisable.
    /// </summary>
    protected override void OnEnable() => _advertisementController?.InitializationFailed += OnInitializationFailed;

    protected override void OnDisable() => _advertisementController?.InitializationFailed -= OnInitializationFailed;

    // A failure is read from the controller's Breaked once it has started or failed.
    private static void OnInitializationFailed()
    {
    }

    private async Task GetRewardRemote()
    {
        var rewards = _rewardSettings;
        var count = await RemoteConfig.IntRemoteConfig(rewards.RewardCountKey, rewards.DefaultRewardCount);
        var available = await RemoteConfig.BoolRemoteConfig(rewards.RewardAvailableKey, rewards.DefaultRewardAvailable);
        // Applied only when both values are in, so a fetch that throws leaves the settings
        // untouched.
        rewards.Contruct(count, available);
    }
}
