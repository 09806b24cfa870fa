namespace Kastelo.Program;

/// <summary>The tree around the presenters, the same for the built-in look and for a downloaded one.</summary>
public static class PopupObject
{
    /// <summary>Above the game, below the sign-in windows.</summary>
    public const int CanvasOrder = 950;

    public static RectNode Assemble(Template imagePresenter, Template? videoPresenter)
    {
        var factory = new ViewPresenterFactory
        {
            _imageViewPresenter = imagePresenter,
            _videoViewPresenter = videoPresenter,
        };
        var pause = new GamePause();
        return new RectNode("PopupManager").With(
            new Canvas { Order = CanvasOrder },
            new PopupManager { _viewPresenterFactory = factory, _gamePause = pause },
            factory,
            pause);
    }
}
