/*
 * Shows a popup as a still picture with the promoted app's background and button. Show sets the
 * sprites, then EnableCanvasGroup starts Enabling, which fades the parts in and brings the close
 * button last.
 */
using System.Collections;
using Kastelo.DTO;
using Kastelo.Utility;

namespace Kastelo.Program;

public sealed class ImageViewPresenter : BaseViewPresenter
{
    internal AspectFitter _aspectRatioFitter = null!;
    internal Image _popupImage = null!;

    // Stands in for a broken picture, which must not leave the previous app's over this app's link.
    private Sprite? _placeholder;

    public override bool Background => true;

    public override void Show(PopupData popupData)
    {
        _popupImage.Sprite = FileUtils.LoadCachedSprite(popupData.body, popupData.path) ?? _placeholder;
        if (_popupImage.Sprite is { Size: var size })
        {
            // A picture of 1200 by 600 gives 2.
            _aspectRatioFitter.AspectRatio = size.X / size.Y;
        }

        // A popup without its own background or button art keeps the sprite already in the window.
        background.Sprite = popupData.background ?? background.Sprite;
        linkButtonImage.Sprite = popupData.play_button ?? linkButtonImage.Sprite;
        EnableCanvasGroup(popupData);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Taken here, before the first Show replaces it.
        _placeholder = _popupImage.Sprite;
    }

    protected override IEnumerator Enabling()
    {
        // With both times at 2 s, the picture starts at 0.5 s, the link button at 2.5 s, and the
        // close button comes at 6.5 s.
        var (fade, closingDelay) = (ViewPresenterConfigs.EnablingTime, ViewPresenterConfigs.ClosingDelay);
        _popupImage.Enabled = false;
        yield return FadeInThenWait(background, fade, Diff);
        yield return FadeInThenWait(_popupImage, fade, fade);
        yield return FadeInThenWait(linkButtonImage, fade, fade);
        yield return Wait.RealSeconds(closingDelay);
        closeButton.Node.Active = true;
    }
}
