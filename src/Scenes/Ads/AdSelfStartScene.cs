/*
 * Builds the nodes of a scene that starts the ads by themselves and gives AdvertisementSelfStart a
 * loader whose start scene is SceneNames.Start. Build creates the components first, links them
 * through their fields, and then mounts the same instances on nodes. Splash draws the loading
 * screen and hands back its spinner image, which fills the last open field of the loading canvas.
 */
using Tovin.Scenes.Kit;
using TrezzikGames.AdvertisementPlugin;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Ads;

/// <summary>A side scene that starts the ads without their backend, and then the game.</summary>
public static class AdSelfStartScene
{
    public const string Name = "AdSelfStart";

    private const int OverlayOrder = 1200;

    public static IEnumerable<Node> Build()
    {
        // Each group is made together with its owner and mounted beside it below, so that field
        // and node share one instance. A second Group there would leave the owner holding one that
        // no node carries.
        var spinner = new LoadingCanvas { _canvasGroup = new Group() };
        var checker = new InternetChecker { _canvasGroup = new Group { Alpha = 0, BlocksPointer = false } };
        var boot = new AdvertisementSelfStart
        {
            _sceneLoader = new SceneLoader { _startSceneName = SceneNames.Start },
            _loadingProgressBar = spinner,
            _advertisementController = AdScenes.Controller(),
            _internetChecker = checker,
        };
        return
        [
            HouseAds.Build(),
            boot._advertisementController.Node,
            new Node("SceneLoader").With(boot._sceneLoader),
            Splash(out spinner._loadingImage).With(boot, spinner, spinner._canvasGroup),
            new RectNode("InternetChecker").With(
                new Canvas { Order = OverlayOrder },
                checker,
                checker._canvasGroup,
                Backdrop(Hue.Violet),
                Glyph(Icons.WifiOff, 300, Color.White).At(0, 110),
                Text("AD_NO_CONNECTION", Theme.Banner, 1400, 180).At(0, -160)),
        ];
    }

    /// <summary>The logo over a spinner that its owner turns.</summary>
    internal static RectNode Splash(out Image spinner) => new RectNode("Splash").With(
        new Canvas(),
        Backdrop(Hue.Violet),
        Picture(Sprites.Logo, 1100, 550).At(0, 130),
        Glyph(Icons.Spinner, 140, Color.White).At(0, -310).Exposing(out spinner));
}
