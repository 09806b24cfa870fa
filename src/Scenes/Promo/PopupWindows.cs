/*
 * Assembles the popup node from two templates, one for pictures and one for videos. Each
 * template's method makes its own presenter, builds the media part and passes both to Popup, which
 * wraps them in the shared dimmer, backdrop, link and close button. While the tree is built, the
 * presenters' fields are filled with the nodes and components they work on.
 */
using Kastelo.Program;
using Tovin.Scenes.Ads;
using Tovin.Scenes.Kit;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Promo;

/// <summary>The built-in look of the promo popups.</summary>
internal static class PopupWindows
{
    private const float MediaWidth = 1280;
    private const float MediaHeight = 800;
    private const float MediaLift = 70;

    private static readonly Sprite Placeholder = "ads/popup#placeholder";
    private static readonly Sprite LinkFace = "ads/popup#button@mint";

    /// <summary>
    /// The methods themselves are handed over, not finished windows, so a template can build a
    /// window with a presenter of its own.
    /// </summary>
    public static Node Build() => PopupObject.Assemble(new Template(ImageWindow), new Template(VideoWindow));

    private static RectNode ImageWindow()
    {
        var presenter = new ImageViewPresenter();
        // Two nodes are needed because the fitter resizes the one it sits on, while the frame
        // around it keeps its size and place.
        return Popup(
            presenter,
            new RectNode("Frame").Sized(MediaWidth, MediaHeight).At(0, MediaLift).With(
                new RectNode("Picture").With(
                    new AspectFitter().As(out presenter._aspectRatioFitter),
                    new Image(Placeholder).As(out presenter._popupImage))));
    }

    private static RectNode VideoWindow()
    {
        var presenter = new VideoViewPresenter { _player = new VideoPlayer(), _particlesGroup = new Group() };
        // The plate is 84 wider and 94 higher than the video and sits 5 lower, which leaves a rim
        // of 42 at the sides and top and 52 at the bottom.
        return Popup(
            presenter,
            Area("Particles", presenter._particlesGroup, Sparkles())
                .With(Plate(Hue.Sunshine.Paint(Sprites.Panel), MediaWidth + 84, MediaHeight + 94).At(0, MediaLift - 5)),
            Picture(Placeholder, MediaWidth, MediaHeight).Named("Video").At(0, MediaLift).With(presenter._player));
    }

    /// <summary>
    /// Content goes in after the backdrop and before the buttons. The four fields filled here
    /// belong to the base presenter, so both kinds of window get them.
    /// </summary>
    private static RectNode Popup(BaseViewPresenter presenter, params RectNode[] content) =>
        Area("Popup", presenter, new Group().As(out presenter._windowCanvasGrp), Dimmer())
            .With(Backdrop(Hue.Violet).Exposing(out presenter.background))
            .With(content)
            .With(
                Picture(LinkFace, 480, 180).Named("Link").At(0, -410)
                    .With(new Button().As(out presenter.linkButton), Motions.Bob(6)),
                HouseAds.AdMark().Docked(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
                IconButton(Icons.Close, null, Hue.Coral).Docked(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
                    .Exposing(out presenter.closeButton));

    /// <summary>
    /// A particle grows from nothing to full size in the first 30% of its life, then shrinks to
    /// 40%.
    /// </summary>
    private static Emitter Sparkles() => new()
    {
        Sprites = [Sprites.StarParticle, Sprites.SparkleParticle],
        Colors = [Color.White, Hue.Sunshine.Main, Hue.Berry.Main],
        Area = Canvas.DesignSize,
        Rate = 24,
        Loops = true,
        PlaysOnEnable = true,
        Prewarms = true,
        InRealTime = true,
        Life = (2, 3),
        Size = (36, 80),
        Speed = (10, 40),
        Spin = (-50, 50),
        SizeOverLife = new Curve((0, 0), (0.3f, 1), (1, 0.4f)),
    };
}
