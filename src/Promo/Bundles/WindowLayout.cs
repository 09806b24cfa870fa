namespace Kastelo.Program;

/// <summary>
/// A downloaded popup window. Its parts are stacked in a fixed order, so nothing can cover the close button.
/// </summary>
/// <param name="background">Always covers the screen.</param>
/// <param name="media">Where the promoted app's picture or video goes.</param>
/// <param name="decorations">Lie over the media; in a video window they fade in late.</param>
internal sealed record WindowLayout(
    WindowPart? background, WindowPart? media, WindowPart? link, WindowPart? close, WindowPart?[]? decorations)
{
    /// <summary>False when a part is missing or unusable.</summary>
    public bool Prepare() =>
        new[] { background, media, link, close }.Concat(decorations ?? []).All(part => part?.Prepare() == true);

    public Node BuildImagePresenter()
    {
        var presenter = new ImageViewPresenter();
        var picture = media!.Build("Picture", out presenter._popupImage);
        var frame = new RectNode("Frame").Sized(media.width, media.height).At(media.x, media.y)
            .With(picture.With(new AspectFitter().As(out presenter._aspectRatioFitter)));
        return Build(presenter, frame, new Group());
    }

    public Node BuildVideoPresenter()
    {
        var presenter = new VideoViewPresenter { _player = new VideoPlayer(), _particlesGroup = new Group() };
        return Build(presenter, media!.Build("Video", out _).With(presenter._player), presenter._particlesGroup);
    }

    private RectNode Build(BaseViewPresenter presenter, Node content, Group trimmings) =>
        new RectNode("Popup").Stretched().With(
            presenter,
            new Group().As(out presenter._windowCanvasGrp),
            new HitArea(),
            background!.Build("Background", out presenter.background).With(
                new AspectFitter { AspectRatio = background.width / background.height, Covers = true }),
            content,
            new RectNode("Decorations").Stretched().With(trimmings)
                .With((decorations ?? []).Select(part => part!.Build("Decoration", out _))),
            link!.Build("Link", out _).With(new Button().As(out presenter.linkButton)),
            close!.Build("Close", out _).With(new Button().As(out presenter.closeButton)));
}
