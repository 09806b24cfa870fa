/*
 * Asks for confirmation before an account is deleted: OK runs the callback given to Enable and
 * then closes, while Cancel only closes.
 */
namespace Velmora.Zolvy;

public sealed class DeleteAccountWindowPresenter : WindowPresenter
{
    internal Button _okButton = null!;
    internal Button _cancelButton = null!;

    private Action? _onDeleteAccount;

    public void Enable(Action? onDeleteAccount)
    {
        EnableCanvasGroup(_canvasGroup);
        AnalyticsZolvyService.SendAccountDeletionWindow();
        // A null replaces the earlier callback, so OK then only closes the window.
        _onDeleteAccount = onDeleteAccount;
    }

    /// <summary>Does nothing: the window cannot open without something to confirm.</summary>
    public override void Enable()
    {
    }

    protected override void OnWake()
    {
        _okButton.Clicked += OnOkClicked;
        _cancelButton.Clicked += Disable;
    }

    private void OnOkClicked()
    {
        _onDeleteAccount?.Invoke();
        Disable();
    }
}
