/*
 * Creates the sign-in coordinator and the Boot component, ties them together and returns their
 * root node, followed by the roots for ads. Boot is completed in steps: its progress bar comes
 * from building the sign-in canvas and its advertisement part from building the ad roots, so it is
 * whole only when the returned list is.
 */
using Kastelo.Utility;
using Tovin.BuildUtils;
using Tovin.Scenes.Ads;
using Velmora.Zolvy;
using PromoStore = Kastelo.Utility.Store;

namespace Tovin.Scenes.SignIn;

/// <summary>The scene that brings up sign-in, ads and promos before the game. All of it outlives the scene.</summary>
public static class BootstrapScene
{
    public static IEnumerable<Node> Build()
    {
        var backend = World.Current.Host.Backend;
        var ui = new ZolvySignInHandlerUI
        {
            AppAuthenticator = AppAuthenticator.Tunewick,
            _gameOrientation = { _appOrientation = GameOrientation.GameScreenOrientation.Landscape },
            _screenshotProtector = new ScreenshotProtector(),
            _smsRetrieverManager = new SmsRetrieverManager(),
        };
        var boot = new Boot
        {
            _buildVersionHolder = new BuildVersionHolder
            {
                StoreName = Enum.Parse<PromoStore>(backend.Store),
                Version = VersionLabel.ReadVersion(),
                BundleId = backend.BuildNumber,
            },
            _zolvyAccessManager = new ZolvyAccessManager { _ip = backend.AccountHost, _additiveId = "-tunewick" },
            _zolvySignInHandlerUI = ui,
            _sceneLoader = new SceneLoader { _startSceneName = SceneNames.Start },
            _links = new Links(),

            // The game's AuthorizationController reloads it.
            _restartAfterAuth = false,
        };

        // Being held in a field of boot or ui does not put a component on a node, so the parts are
        // listed here again. A new part needs both.
        var root = new Node("Zolvy").With(
            new ZolvyLocalization(),
            boot,
            boot._links,
            boot._sceneLoader,
            boot._buildVersionHolder,
            boot._zolvyAccessManager,
            ui,
            ui._smsRetrieverManager,
            ui._screenshotProtector,
            SignInCanvas.Build(ui, out boot._loadingProgressBar));
        return [root, .. AdScenes.Roots(boot._buildVersionHolder, out boot._advertisementBoot)];
    }
}
