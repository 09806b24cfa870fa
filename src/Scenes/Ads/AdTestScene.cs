/*
 * Builds a bench for trying the ad plugin by hand: a bar of three buttons, and a window for each
 * kind of ad that starts inactive. Build creates the views and the bar before any node, because
 * the bar and the windows refer to the same views. Buttons, labels and log texts then reach the
 * components' fields through out arguments while the nodes are being built. View makes what the
 * windows have in common, and Command makes the buttons.
 */
using Tovin.Scenes.Kit;
using TrezzikGames.AdvertisementPlugin;
using TrezzikGames.AdvertisementPlugin.Sample;
using TrezzikGames.AdvertisementPlugin.Utility;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Ads;

/// <summary>A side scene in which a developer loads, shows and destroys each kind of ad by hand.</summary>
public static class AdTestScene
{
    public const string Name = "AdTest";

    public static IEnumerable<Node> Build()
    {
        var backend = World.Current.Host.Backend;
        var (interstitial, reward, banner) = (new InterstitialView(), new RewardView(), new BannerView());
        var bar = new ADSNavigationView { _interstitialView = interstitial, _rewardView = reward, _bannerView = banner };
        // Server, build number and store come from the host's backend settings. Enum.Parse heeds
        // case and throws on a name that Store lacks, so such a setting keeps the scene from being
        // built.
        var initializer = new AdSampleInitializer
        {
            _userConsentScreen = new UserConsentScreen { NeedShowConsentScreen = true },
            _aDSNavigationView = bar,
            _serverPath = backend.AdsHost,
            _bundleId = backend.BuildNumber,
            _storeName = Enum.Parse<Store>(backend.Store),
        };
        return
        [
            HouseAds.Build(),
            new RectNode(Name).With(
                new Canvas(),
                initializer,
                Backdrop(Hue.Violet),
                Row(
                    Command("Interstitial", out bar._interstitialButton, Hue.Berry),
                    Command("Rewarded", out bar._rewardButton, Hue.Sunshine),
                    Command("Banner", out bar._bannerButton, Hue.Mint)).With(bar),
                View("Interstitial", interstitial),
                View("Rewarded", reward, Command("Show for a hard reward", out reward._hardRewardButton, Hue.Violet)),
                View(
                    "Banner",
                    banner,
                    Command("Close button", out banner._showBannerButton, Hue.Violet).Exposing(out banner._showBannerLabel),
                    Command("Position", out banner._changeBannerPositionButton, Hue.Violet)
                        .Exposing(out banner._changeBannerPositionLabel),
                    Command("Show on next opening", out banner._autoBannerButton, Hue.Violet),
                    Command("Restart", out banner._reloadSceneButton, Hue.Coral))),
        ];
    }

    // Low enough to leave a banner its room at either edge.
    private static RectNode View(string title, AdvertisementView view, params RectNode[] extras)
    {
        // The parts stand side by side. With buttons 480 wide, the columns at -580 and -70 span
        // -820 to -340 and -310 to 170, and the log, 600 wide at 510, spans 210 to 810, within the
        // half width of 880. Four extras with gaps of 14 are 4 * 110 + 3 * 14 = 482 high, about as
        // much as the log.
        var window = Window(
            1760,
            660,
            Title(out var heading),
            CloseButton(null).Exposing(out view._closeButton),
            Column(
                14,
                Command("Load", out view._loadAdButton, Hue.Sky),
                Command("Show", out view._showAdButton, Hue.Mint),
                Command("Destroy", out view._destroyAdButton, Hue.Coral)).At(-580, -30),
            Column(14, extras).At(-70, -30),
            Plate(Sprites.Well, 600, 480).At(510, -30).With(
                Readout(out view._logger, Theme.Small with { Alignment = Anchor.TopLeft, Size = 30 }, 540, 450)));
        heading.Text = title;
        return Area($"{title}View", view, new Group().As(out view._canvasGroup), Dimmer(), window.At(0, -20)).Inactive();
    }

    private static RectNode Command(string text, out Button button, Hue hue) =>
        WideButton(text, null, hue, 480, 110, Readout(out _, Theme.Caption.On(hue) with { Size = 38 }, 420, 70, text))
            .Exposing(out button);
}
