namespace Velmora.Zolvy;

public sealed class DeleteAccountButton : SettingsEntry
{
    protected override bool IsOffered => IsSignInOn && ZolvyAccessManager.Instance is { Authenficated: true };

    public override void OnButtonClick() => ZolvySignInHandlerUI.Instance?.OnDeleteAccountButtonClick();
}
