using Kastelo.Program;
using Kastelo.Utility;
using Tovin.Scenes.Ads;
using BuildVersionHolder = Kastelo.Utility.BuildVersionHolder;

namespace Tovin.Scenes.Promo;

/// <summary>A side scene that starts the game as a free app would: ads or else popups, and no sign-in.</summary>
public static class PromoSplashScene
{
    public const string Name = "PromoSplash";

    public static IEnumerable<Node> Build()
    {
        var backend = World.Current.Host.Backend;
        var holder = new BuildVersionHolder { StoreName = Enum.Parse<Store>(backend.Store), BundleId = backend.BuildNumber };
        var adRoots = AdScenes.AdRoots(holder, out var adBoot);
        var promo = PromoBootObject.Build(holder, adBoot, isFreeApp: true).With(holder);
        var loader = new PopupLoader { _boot = promo.Get<Boot>()!, _startSceneName = SceneNames.Start };
        return [.. adRoots, promo, AdSelfStartScene.Splash(out loader._loadingImage).With(loader)];
    }
}
