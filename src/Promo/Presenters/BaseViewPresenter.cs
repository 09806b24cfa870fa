/*
 * Holds the showing cycle that the popup windows share. A subclass's Show puts in its content and
 * calls EnableCanvasGroup, which stores the link and name, resets the window and starts the
 * subclass's Enabling routine. A click on either button reports to analytics and calls
 * DisableCanvasGroup, which hides the window and stops the reveal.
 */
using System.Collections;
using Kastelo.DTO;
using Kastelo.Utility;

namespace Kastelo.Program;

/// <summary>A popup window that reveals its parts one after another, its close button last.</summary>
public abstract class BaseViewPresenter : Component, IViewPresenter
{
    /// <summary>Seconds between the first steps of the reveal.</summary>
    protected const float Diff = 0.5f;

    internal Group _windowCanvasGrp = null!;
    internal Button linkButton = null!;
    internal Button closeButton = null!;
    internal Image background = null!;

    /// <summary>
    /// Showings of this window so far, sent along with a link click.
    /// </summary>
    private int _count;
    private Routine? _enablingRoutine;
    private string? link;

    /// <summary>The popup that a link click is reported for.</summary>
    private string? lastSpriteName;

    /// <summary>A showing has begun.</summary>
    public new event Action? Enabled;

    public event Action? Disabled;

    public bool Enable { get; private set; }

    public abstract bool Background { get; }

    /// <summary>The popup that a close is reported for.</summary>
    internal string? LastPopupName { get; private set; }

    protected Image linkButtonImage { get; private set; } = null!;

    public abstract void Show(PopupData popupData);

    protected static void Stop(Routine? routine) => routine?.Stop();

    protected abstract IEnumerator Enabling();

    protected override void OnWake()
    {
        // Overrides of DisableCanvasGroup run from here too, before a subclass has finished its
        // own OnWake.
        DisableCanvasGroup();
        linkButtonImage = linkButton.Get<Image>()!;
    }

    protected override void OnEnable()
    {
        linkButton.Clicked += OnLinkClicked;
        closeButton.Clicked += OnCloseClicked;
    }

    protected override void OnDisable()
    {
        linkButton.Clicked -= OnLinkClicked;
        closeButton.Clicked -= OnCloseClicked;
    }

    protected void EnableCanvasGroup(PopupData popupData)
    {
        (link, lastSpriteName, LastPopupName) = (popupData.link, popupData.name, popupData.name);
        _count++;
        // Clears what the last reveal turned on; Enabling brings the parts back one by one.
        closeButton.Node.Active = linkButton.Node.Active = false;
        background.Enabled = linkButtonImage.Enabled = false;
        SetWindow(isShown: true);
        Enabled?.Invoke();
        // When Show is called over an open popup, the old reveal would otherwise go on and could
        // bring the close button early.
        Stop(_enablingRoutine);
        _enablingRoutine = StartRoutine(Enabling());
    }

    protected virtual void DisableCanvasGroup()
    {
        // Hidden first, so that listeners to Disabled already find Enable false.
        SetWindow(isShown: false);
        Disabled?.Invoke();
        Stop(_enablingRoutine);
    }

    /// <summary>Begins a fade beside the reveal, and gives the wait until the reveal's next step.</summary>
    protected Wait FadeInThenWait(Graphic graphic, float fadeTime, float wait)
    {
        // The fade is a routine of its own: with a fadeTime of 2 and a wait of 0.5, the next step
        // begins 1.5 s before the fade ends.
        StartRoutine(FadeIn.FadeInGraphic(graphic, fadeTime));
        return Wait.RealSeconds(wait);
    }

    private void SetWindow(bool isShown)
    {
        _windowCanvasGrp.Alpha = isShown ? 1 : 0;
        _windowCanvasGrp.Interactable = _windowCanvasGrp.BlocksPointer = isShown;
        Enable = isShown;
    }

    private void OnLinkClicked()
    {
        // With no link, or if the page cannot be opened, the popup stays and no click is reported.
        if (link is { Length: > 0 } && World.Current.Host.Links.OpenWeb(link))
        {
            AnalyticsService.SendPopupRedirectClick(lastSpriteName, _count);
            DisableCanvasGroup();
        }
    }

    private void OnCloseClicked()
    {
        AnalyticsService.SendPopupClosed(LastPopupName);
        DisableCanvasGroup();
    }
}
