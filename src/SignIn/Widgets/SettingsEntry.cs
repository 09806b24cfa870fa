namespace Velmora.Zolvy;

/// <summary>
/// A button in the game's settings that shows only while it is of use. It must sit on a parent of that button.
/// </summary>
public abstract class SettingsEntry : Component
{
    internal Button _button = null!;

    protected static bool IsSignInOn =>
        PreloadService.Instance is { IsPluginAwailable: true } && ZolvySignInHandlerUI.Instance.Exists();

    public abstract void OnButtonClick();

    /// <summary>The button shows or hides at once, and again in every frame step.</summary>
    protected override void OnEnable()
    {
        _button.Clicked += OnButtonClick;
        OnFrame();
    }

    protected override void OnDisable() => _button.Clicked -= OnButtonClick;
}
