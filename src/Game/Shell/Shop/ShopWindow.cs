namespace Tovin.UI;

/// <summary>A small window that takes one answer for each opening, and is cancelled by the back key.</summary>
public abstract class ShopWindow : SceneObject
{
    [Dependency] public UIController UiController { get; private set; } = null!;

    protected bool IsLocked { get; set; }

    public void CancelButtonClicked() => Answer(null);

    /// <summary>Acts and closes the panel, unless the window has had its answer already.</summary>
    protected void Answer(Action? act)
    {
        if (IsLocked)
        {
            return;
        }

        IsLocked = true;
        act?.Invoke();
        UiController.CloseLastWindow();
    }

    protected override void OnDisable() => IsLocked = false;

    protected override void OnFrame()
    {
        if (BackKey.WasPressed)
        {
            CancelButtonClicked();
        }
    }
}
