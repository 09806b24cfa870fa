namespace Velmora.Zolvy;

/// <summary>Asks the system to keep the window out of screenshots while it shows a phone number or a code.</summary>
public sealed class ScreenshotProtector : Component
{
    private bool _screenshotsDisabled;

    public void TryDisableScreenshots() => SetSecure(true);

    public void TryEnableScreenshots() => SetSecure(false);

    private void SetSecure(bool isSecure)
    {
        if (_screenshotsDisabled != isSecure)
        {
            World.Current.Host.Window.IsSecure = _screenshotsDisabled = isSecure;
        }
    }
}
