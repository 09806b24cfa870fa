/*
 * Keeps a popup's flags and polls the back key in every frame. A press calls OnBackPressed, which
 * is empty here for subclasses to override, like the animation hooks.
 */
namespace Tovin.UI;

/// <summary>A base for popups that answer the back key themselves.</summary>
public class Popup : SceneObject
{
    public bool IsActived { get; set; }

    public bool IsVisible { get; set; }

    public virtual void Show() => IsVisible = true;

    public virtual void Hide() => IsVisible = false;

    public virtual void StartAnimation() { }

    public virtual void FinishAnimation() { }

    public virtual void OnBackPressed() { }

    protected override void OnWake()
    {
        base.OnWake();
        IsActived = true;
    }

    protected override void OnFrame()
    {
        // Show and Hide leave IsActived alone, so they do not affect this.
        if (IsActived && BackKey.WasPressed)
        {
            OnBackPressed();
        }
    }
}
