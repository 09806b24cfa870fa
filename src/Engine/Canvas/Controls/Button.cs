namespace Tovin.Engine;

public class Button : Control, IClickHandler
{
    /// <summary>For listeners that come and go while the game runs; copies do not inherit them.</summary>
    public event Action? Clicked;

    /// <summary>What the scene has wired the button to; a copy calls its own twin of the target.</summary>
    public Action? Action { get; set; }

    public virtual void OnClick(Pointer pointer)
    {
        if (IsUsable)
        {
            Click();
        }
    }

    /// <summary>Does what a click does.</summary>
    public void Click()
    {
        Action?.Invoke();
        Clicked?.Invoke();
    }
}
