namespace Velmora.Zolvy;

/// <summary>A sign-in window. Its node is always active; it shows and hides through its group alone.</summary>
public abstract class WindowPresenter : Component
{
    internal Group _canvasGroup = null!;

    public WindowType Type { get; internal set; }

    /// <summary>
    /// Whether the window shows. It hides the component's own <see cref="Component.Enabled"/>: a window keeps
    /// running while hidden, and <see cref="Component.IsRunning"/> tells that.
    /// </summary>
    public new bool Enabled { get; private set; }

    public virtual void Enable() => EnableCanvasGroup(_canvasGroup);

    public virtual void Disable() => DisableCanvasGroup(_canvasGroup);

    protected void EnableCanvasGroup(Group canvasGroup)
    {
        canvasGroup.SetShown(true);
        Enabled = true;
    }

    protected void DisableCanvasGroup(Group canvasGroup)
    {
        canvasGroup.SetShown(false);
        Enabled = false;
    }
}
