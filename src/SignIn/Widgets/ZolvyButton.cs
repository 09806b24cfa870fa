namespace Velmora.Zolvy;

/// <summary>Opens the phone window, or the profile of a player who is signed in.</summary>
public sealed class ZolvyButton : SettingsEntry
{
    /// <summary>Offered while sign-in is on, signed in or not.</summary>
    public void UpdateButtons() => _button.Node.Active = IsSignInOn;

    public override void OnButtonClick() => ZolvySignInHandlerUI.Instance?.OnZolvyButtonClick();

    protected override void OnFrame() => UpdateButtons();
}
