/*
 * Opens on the explanation and switches between it and the device list. On each frame the
 * container is asked for a free place: while there is none the back button shows, and once there
 * is one the continue button takes its place, which closes the window and logs in.
 */
namespace Velmora.Zolvy;

/// <summary>Explains the device limit on one panel, and lets the player free a place on another.</summary>
public sealed class UnlinkWindowPresenter : WindowPresenter
{
    internal Node _firstPanel = null!;
    internal Node _secondPanel = null!;
    internal Button? _closeButton;
    internal Button? _unlinkButton;
    internal Button? _backButton;
    internal Button? _continueButton;
    internal UnlinkDeviceViewContainer _unlinkDeviceViewsContainer = null!;

    public override void Enable()
    {
        ShowList(false);
        base.Enable();
    }

    public override void Disable()
    {
        base.Disable();
        // Destroys the rows, so the container has to be initialized again before the list is next
        // shown.
        _unlinkDeviceViewsContainer.Clear();
    }

    protected override void OnWake()
    {
        _closeButton?.Clicked += Disable;
        _unlinkButton?.Clicked += () => ShowList(true);
        _backButton?.Clicked += () => ShowList(false);
        _continueButton?.Clicked += OnContinueClicked;
    }

    protected override void OnFrame()
    {
        var hasFreePlaces = _unlinkDeviceViewsContainer.HasFreePlaces;
        _backButton?.Node.Active = !hasFreePlaces;
        _continueButton?.Node.Active = hasFreePlaces;
    }

    private void ShowList(bool isShown)
    {
        _firstPanel.Active = !isShown;
        _secondPanel.Active = isShown;
    }

    private void OnContinueClicked()
    {
        Disable();
        ZolvyAccessManager.Instance!.Login();
    }
}
