/*
 * Wires the promo boot to the host's settings, the advertisement boot and a loading bar, and puts
 * them together on one root node. The backend supplies the server path and the catalog, while the
 * caller decides whether the app counts as free.
 */
using Kastelo.Program;
using Kastelo.Utility;
using Tovin.Scenes.Kit;
using TrezzikGames.AdvertisementPlugin;
using static Tovin.Scenes.Kit.Widgets;
using BuildVersionHolder = Kastelo.Utility.BuildVersionHolder;

namespace Tovin.Scenes.Promo;

/// <summary>The root that carries the promo boot and its loading bar.</summary>
internal static class PromoBootObject
{
    public static RectNode Build(BuildVersionHolder holder, AdvertisementBoot adBoot, bool isFreeApp)
    {
        var backend = World.Current.Host.Backend;
        var bar = new LoadingBarPresenter();
        // A null catalog turns asset bundles off, and the empty path only fills the field. The
        // built-in popup windows are handed over as the default asset in either case.
        var boot = new Boot
        {
            _links = new Links(),
            _viewPresenterConfigs = new ViewPresenterConfigs(),
            _loadingBarPresenter = bar,
            _advertisementBoot = adBoot,
            _buildVersionHolder = holder,
            _serverPath = backend.PromoHost,
            _freeApp = isFreeApp,
            _useAssetBundles = backend.PromoCatalog is not null,
            _assetsBundlesLoader = new() { _catalogPath = backend.PromoCatalog ?? "", _assetName = "PopupManager" },
            _defaultAsset = new Template(PopupWindows.Build),
            // Otherwise every carousel entry that fails would hold the start for a minute and a half.
            _asyncLoadContent = true,
        };
        // Links and configs are fields of the boot but also have to be added here as components.
        // The boot already holds the bar, so the bar's own fields can still be filled while this
        // tree is built.
        return new RectNode("PromoBoot").With(
            new Canvas { Order = PopupObject.CanvasOrder },
            boot,
            boot._links,
            boot._viewPresenterConfigs,
            bar,
            Plate(Sprites.BarTrack, 700, 44).Docked(Anchor.Bottom, 0, Theme.Margin).Inactive().As<Node>(out bar._progressBar)
                .With(Area("Fill", new Image(Hue.Sunshine.Paint(Sprites.BarFill)).As(out bar._fill)).Stretched(6)));
    }
}
