/*
 * Shows a popup as a video clip. Show stops the last clip, sets the new source and has
 * EnableCanvasGroup start Enabling, which plays the clip once the background has begun to fade in.
 * The reveal ends with the link button; the close button comes from the player's Ended or Failed
 * event instead.
 */
using System.Collections;
using Kastelo.DTO;
using Kastelo.Utility;

namespace Kastelo.Program;

/// <summary>Can be closed once its clip has ended, or has turned out to be unplayable.</summary>
public sealed class VideoViewPresenter : BaseViewPresenter
{
    internal VideoPlayer _player = null!;
    internal Group _particlesGroup = null!;

    private Image _videoPlayerImage = null!;

    // Shows until the first frame, and in place of a clip that cannot be played.
    private Sprite? _placeholder;

    public override bool Background => false;

    public override void Show(PopupData popupData)
    {
        // Also detaches the handlers, so the last clip cannot bring the close button into this
        // showing.
        StopClip();
        _videoPlayerImage.Sprite = _placeholder;
        _player.Source = popupData.path;
        EnableCanvasGroup(popupData);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _videoPlayerImage = _player.Get<Image>()!;
        _placeholder = _videoPlayerImage.Sprite;
    }

    protected override void DisableCanvasGroup()
    {
        // The base OnWake gets here before _videoPlayerImage is set, so this path may use only
        // _player.
        StopClip();
        base.DisableCanvasGroup();
    }

    protected override IEnumerator Enabling()
    {
        var fade = ViewPresenterConfigs.EnablingTime;
        _particlesGroup.Node.Active = false;
        _particlesGroup.Alpha = 0;
        _videoPlayerImage.Enabled = false;
        yield return FadeInThenWait(background, fade, Diff);
        // Attached before Play, so that a failure raised at once is not missed.
        _player.Ended += OnClipEnded;
        _player.Failed += OnClipFailed;
        _player.Play();
        yield return FadeInThenWait(_videoPlayerImage, fade, Diff);
        StartRoutine(FadeIn.FadeInCanvasGroup(_particlesGroup, fade));
        yield return Wait.RealSeconds(fade);
        // With a fade of 2 s, the link button starts to appear 3 s into the reveal.
        yield return FadeInThenWait(linkButtonImage, fade, fade);
    }

    private void StopClip()
    {
        _player.Stop();
        // Removing a handler that is not attached does nothing, so this can run before any clip
        // has played.
        _player.Ended -= OnClipEnded;
        _player.Failed -= OnClipFailed;
    }

    private void OnClipEnded() => closeButton.Node.Active = true;

    private void OnClipFailed(string reason) => OnClipEnded();
}
