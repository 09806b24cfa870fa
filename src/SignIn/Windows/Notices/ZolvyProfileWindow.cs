/*
 * Runs the image carousel for as long as the window is open, starting it before the window shows
 * and stopping it after the window hides. The close button is optional.
 */
namespace Velmora.Zolvy;

/// <summary>What a signed-in player finds behind the account button.</summary>
public sealed class ZolvyProfileWindow : WindowPresenter
{
    internal ImagesCarousel _imagesCarousel = null!;
    internal Button? _closeButton;

    public override void Enable()
    {
        _imagesCarousel.Enable();
        base.Enable();
    }

    public override void Disable()
    {
        base.Disable();
        _imagesCarousel.Disable();
    }

    protected override void OnWake() => _closeButton?.Clicked += Disable;
}
