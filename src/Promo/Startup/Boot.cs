/*
 * Runs the start of the promo package as one chain of routines. OnStart publishes the instance
 * and, in the free flavour, starts Construct. RunConstruction waits for the network, lets
 * PreloadService prepare, sets up links and ads for the free flavour, fetches the presenter
 * settings and then starts ad pacing, popups or neither. Initialize creates the PopupManager from
 * a downloaded bundle or the default template and constructs it.
 */
using System.Collections;
using Kastelo.DTO;
using Kastelo.Utility;
using Newtonsoft.Json;
using TrezzikGames.AdvertisementPlugin;
using Connection = TrezzikGames.AdvertisementPlugin.Utility.Connection;

namespace Kastelo.Program;

/// <summary>
/// Starts the promo package. The free flavour starts by itself, brings the ads up too, and shows popups only in their
/// place; the paid flavour waits for another boot to run <see cref="Construct"/>.
/// </summary>
public sealed class Boot : Component
{
    internal Links _links = null!;
    internal ViewPresenterConfigs _viewPresenterConfigs = null!;
    internal LoadingBarPresenter _loadingBarPresenter = null!;
    internal AdvertisementBoot _advertisementBoot = null!;
    internal Utility.BuildVersionHolder _buildVersionHolder = null!;
    internal string _serverPath = "";
    internal bool _freeApp = true;
    internal bool _useAssetBundles = true;
    internal AssetsBundlesLoader _assetsBundlesLoader = new();
    internal Template _defaultAsset = null!;
    internal bool _asyncLoadContent;

    private Routine? _construction;

    public static Boot? Instance { get; private set; }

    public bool Constructed { get; private set; }

    /// <summary>Runs once; a later caller only waits for the end.</summary>
    public IEnumerator Construct()
    {
        if (!Constructed)
        {
            // The first caller starts the routine and stores it; callers that come before its end
            // wait on the same one.
            yield return _construction ??= StartRoutine(RunConstruction());
        }
    }

    protected override void OnStart()
    {
        // Checked before Instance is set, so a boot without a holder is not published.
        if (!_buildVersionHolder.Exists())
        {
            throw new NullReferenceException("[Boot] Build version holder is null!!!");
        }

        Instance = this;
        Node.KeepAcrossScenes();
        if (_freeApp)
        {
            StartRoutine(Construct());
        }
    }

    private IEnumerator RunConstruction()
    {
        yield return Connection.WaitUntilUp();
        var build = _buildVersionHolder;
        var api = new AdsAppAPI(_serverPath, AppData.AppId);
        var appData = new AppData(AppData.AppId, $"{build.StoreName}", AppData.Platform);
        var gate = new PreloadService(api, build.BundleId, _freeApp, appData, build.StoreName);
        Log.Info($"#Boot# {JsonConvert.SerializeObject(appData)}");
        // Has to finish before IsPluginAvailable is read below.
        yield return gate.Preparing();
        if (_freeApp)
        {
            // Has to come before the ads, which take the privacy address from the Links.Instance
            // set here. The remote links may still be on their way, and the ads then get the
            // built-in address.
            yield return _links.Initialize(api, _advertisementBoot.AppName, _advertisementBoot.StoreName);
            yield return _advertisementBoot.Construct(
                build.BundleId, $"{build.StoreName}", AppData.AppId, AppData.Platform, Links.Instance!.Privacy);
        }

        // Has to come before the popups, because PopupManager picks its window by the fetched type
        // only once.
        yield return _viewPresenterConfigs.Initialize(api);
        // The free flavour with working ads gets no popups, even if the gate allows them. Without
        // ads, or in the paid flavour, the gate decides.
        if (_freeApp && _advertisementBoot.IsPluginAvailable)
        {
            yield return _advertisementBoot.AdvertisementController.StartPacingAfterConsent();
        }
        else if (gate.IsPluginAvailable)
        {
            yield return Initialize(appData);
        }
        else if (!_freeApp)
        {
            Log.Info("#Boot# Popup plugin disabled");
        }

        // Set even when neither ads nor popups were started, so those who wait for it, such as
        // PopupLoader, can go on.
        Constructed = true;
    }

    private IEnumerator Initialize(AppData appData)
    {
        _loadingBarPresenter.SetActive(true);
        AnalyticsService.SendStartApp(AppData.AppId);
        Log.Info("#Boot# Popup plugin enabled");
        Node? popups = null;
        if (_useAssetBundles)
        {
            var download = _assetsBundlesLoader.GetPopupObject();
            yield return download;
            // The yield has already waited for the download, so GetResult does not block. A null
            // result leads to the default template below.
            popups = download.GetAwaiter().GetResult()?.Spawn().Named("AssetBundle-PopupManager");
            // Comes after Spawn, which still needs the template from the bundle, and runs even if
            // there was none.
            _assetsBundlesLoader.Unload();
        }

        Log.Info(popups is null ? "#Boot# Default-PopupManager Instantiated" : $"#Boot# Created popup: {popups.Name}");
        popups ??= _defaultAsset.Spawn().Named("Default-PopupManager");
        yield return popups.Get<PopupManager>()!.Construct(appData, _freeApp, _asyncLoadContent, _loadingBarPresenter);
        // With _asyncLoadContent, Construct returns while downloads are still running, so the bar
        // goes away before they end.
        _loadingBarPresenter.SetActive(false);
    }
}
