/*
 * Builds the house ad network and its three faces: a banner, a full-screen ad and a consent
 * dialog. Build makes the network first and passes it to Banner, FullScreenAd and Consent, and
 * each of these stores its own component in a field of the network as well as returning the nodes.
 * All three return inactive nodes under two canvases, the banner's below the full-screen one. The
 * component methods Close, OpenPolicy, Decline and Agree are wired straight to the buttons, so
 * each component must exist before its nodes.
 */
using Tovin.Scenes.Kit;
using TrezzikGames.AdvertisementPlugin.House;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Ads;

/// <summary>The house ad network with everything that it draws.</summary>
public static class HouseAds
{
    private const int BannerOrder = 900;

    // Over the sign-in windows too: the game is held meanwhile, so none of them could get out of the way.
    private const int FullScreenOrder = 1100;

    /// <summary>
    /// One list serves every network that Build makes, so a change to an entry at run time would
    /// show in all of them.
    /// </summary>
    private static readonly HouseCreative[] Creatives =
        [Creative("quackleby", Hue.Sky), Creative("moonbun", Hue.Violet), Creative("sproutosaurus", Hue.Mint)];

    /// <summary>
    /// The calls to Banner, FullScreenAd and Consent do more than return nodes: without them the
    /// network's _banner, _fullScreen and _consent would stay unset.
    /// </summary>
    public static Node Build()
    {
        var network = new HouseAdNetwork { _creatives = Creatives };
        return new Node("HouseAds").With(
            network,
            new RectNode("Banners").With(new Canvas { Order = BannerOrder }, Banner(network)),
            new RectNode("FullScreen")
                .With(new Canvas { Order = FullScreenOrder }, FullScreenAd(network), Consent(network)));
    }

    /// <summary>Says plainly that this is not part of the game.</summary>
    internal static RectNode AdMark(float height = 60) => Plate(Hue.Plum.Paint(Sprites.Pill), height * 3.4f, height)
        .Named("AdMark")
        .With(Text("AD_MARK", Theme.Small with { Color = Color.White, Size = height * 0.54f }, height * 2.8f, height));

    /// <summary>
    /// Derives every key from the app's name: "quackleby" gives the sprites ads/quackleby#poster
    /// and ads/quackleby#mascot and the texts AD_QUACKLEBY_TITLE and AD_QUACKLEBY_SLOGAN. A new app
    /// needs all four under exactly these names.
    /// </summary>
    private static HouseCreative Creative(string app, Hue hue) => new(
        $"ads/{app}#poster",
        $"ads/{app}#mascot",
        $"AD_{app.ToUpperInvariant()}_TITLE",
        $"AD_{app.ToUpperInvariant()}_SLOGAN",
        hue.Palette);

    /// <summary>
    /// The offsets keep neighbours apart: the mascot ends at 44 + 150 = 194 from the left and the
    /// texts begin at 216; the close button ends at 12 + 76 = 88 from the right and the ad mark
    /// begins at 104.
    /// </summary>
    private static RectNode Banner(HouseAdNetwork network)
    {
        var view = new HouseCreativeView();
        var banner = network._banner = new HouseBanner { _network = network, _view = view };
        var strip = Plate(Sprites.ButtonFace, 1040, 170, banner, view, new HitArea()).Named("Banner").Inactive();
        // The image belongs to the strip, so the view can get it only after the strip is built.
        view._painted = [strip.Get<Image>()!];
        return strip.With(
            Picture(null, 150).Named("Mascot").Docked(Anchor.Left, 44, 8).Exposing(out view._mascot).With(Motions.Bob(4)),
            Readout(out view._title, Theme.Caption.LeftAligned, 600, 64).Docked(Anchor.Left, 216, 38),
            Readout(out view._slogan, Theme.Caption.LeftAligned with { Size = 34 }, 700, 50).Docked(Anchor.Left, 216, -20),
            AdMark(38).Docked(Anchor.TopRight, -104, -22),
            IconButton(Icons.Close, banner.Close, Hue.Coral, 76).Docked(Anchor.TopRight, -12, -6)
                .As<Node>(out banner._closeButton));
    }

    private static RectNode FullScreenAd(HouseAdNetwork network)
    {
        var view = new HouseCreativeView();
        var ad = new HouseFullScreenAd { _view = view, _progress = new Slider { Interactable = false } };
        network._fullScreen = ad;
        var screen = Area(
            "FullScreenAd",
            ad,
            view,
            Backdrop(Hue.Sky).Exposing(out Image backdrop),
            Window(
                1200,
                790,
                Picture(null, 1120, 700).Named("Poster").At(0, 5).Exposing(out view._poster),
                Title(out view._title, 860).At(0, 6)).At(0, 42).Exposing(out Image frame).With(PopIn()),
            Readout(out view._slogan, Theme.Banner with { Size = 56 }, 1500, 80).At(0, -396),
            Bar(ad._progress, Hue.Sunshine, 620, 44).At(0, -478).With(
                Picture(Sprites.Gift, 88).Anchored(Anchor.Right, 30, -2).As<Node>(out ad._gift).With(
                    Picture(Sprites.Tick, 60).Anchored(Anchor.Right, 14, -8).As<Node>(out ad._giftEarned))),
            AdMark().Docked(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            IconButton(Icons.Close, ad.Close, Hue.Coral).Docked(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
                .As<Node>(out ad._closeButton));
        // Backdrop and frame are handed out while the screen is being built, so this list has to
        // wait until then.
        view._painted = [backdrop, frame];
        return screen.Inactive();
    }

    /// <summary>
    /// Network and dialog refer to each other. The assignment links both ways before the buttons
    /// bind to the dialog's methods.
    /// </summary>
    private static RectNode Consent(HouseAdNetwork network)
    {
        var dialog = network._consent = new HouseConsentDialog { _network = network };
        return Area(
            "Consent",
            dialog,
            Dimmer(),
            Window(
                1300,
                760,
                PopIn(),
                Title("CONSENT_TITLE", 860),
                Picture(Hue.Sky.Paint(Sprites.RoundFace), 230).At(-440, 80)
                    .With(Glyph(Icons.Shield, 130, Color.White).At(0, 8)),
                Text("CONSENT_TEXT", Theme.Body.LeftAligned with { Size = 42 }, 860, 330).At(140, 90),
                LinkButton("CONSENT_POLICY", dialog.OpenPolicy, 700).At(0, -118),
                // In one colour, so that neither answer is suggested.
                Row(
                    TextButton("CONSENT_DECLINE", dialog.Decline, Hue.Sky, 480),
                    TextButton("CONSENT_AGREE", dialog.Agree, Hue.Sky, 480)).At(0, -242))).Inactive();
    }

    /// <summary>
    /// Grows a window from 0.8 of its size to full size in 0.35 seconds; the OutBack easing
    /// overshoots 1 a little before it settles.
    /// </summary>
    private static Animator PopIn() =>
        Motions.Always(Clip.Once("PopIn", 0.35f).Scale("", Curve.Between(0.8f, 1, Ease.OutBack)));
}
