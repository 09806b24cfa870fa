namespace Velmora.Zolvy;

/// <summary>The welcome after every sign-in.</summary>
public sealed class HelloWindowPresenter : WindowPresenter
{
    internal ImagesCarousel _imagesCarousel = null!;
    internal Button _startButton = null!;

    /// <param name="_">Not read: every welcome looks the same.</param>
    public void Enable(bool _)
    {
        _imagesCarousel.Enable();
        EnableCanvasGroup(_canvasGroup);
    }

    /// <summary>Does nothing: only a sign-in opens the window, through <see cref="Enable(bool)"/>.</summary>
    public override void Enable()
    {
    }

    public override void Disable()
    {
        base.Disable();
        _imagesCarousel.Disable();
    }

    protected override void OnWake() => _startButton.Clicked += Disable;
}
