namespace Velmora.Zolvy;

public sealed class DeleteAccountButton : SettingsEntry
{
    /// <summary>Offered to a player who is signed in, while sign-in is on.</summary>
    public void UpdateButton() =>
        _button.Node.Active = IsSignInOn && ZolvyAccessManager.Instance is { Authenficated: true };

    public override void OnButtonClick() => ZolvySignInHandlerUI.Instance?.OnDeleteAccountButtonClick();

    protected override void OnFrame() => UpdateButton();
}
