namespace Velmora.Zolvy;

/// <summary>Opens the phone window, or the profile of a player who is signed in.</summary>
public sealed class ZolvyButton : SettingsEntry
{
    protected override bool IsOffered => IsSignInOn;

    public override void OnButtonClick() => ZolvySignInHandlerUI.Instance?.OnZolvyButtonClick();
}
