namespace Velmora.Zolvy;

/// <summary>A sign-in window. Its node is always active; it shows and hides through its group alone.</summary>
public abstract class WindowPresenter : Component
{
    internal Group _canvasGroup = null!;

    public WindowType Type { get; internal set; }

    /// <summary>
    /// Whether the window shows, as opposed to <see cref="Component.Enabled"/>, which keeps it running.
    /// </summary>
    public bool IsShown { get; private set; }

    public virtual void Enable() => SetShown(true);

    public virtual void Disable() => SetShown(false);

    protected void SetShown(bool isShown)
    {
        _canvasGroup.SetShown(isShown);
        IsShown = isShown;
    }
}
