namespace Velmora.Zolvy;

/// <summary>Captions the account button by whether the player is signed in.</summary>
public sealed class ZolvyTextButton : Component
{
    internal Node _signIn = null!;
    internal Node _signedIn = null!;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        _signedIn.Active = ZolvyAccessManager.Instance is { Authenficated: true };
        _signIn.Active = !_signedIn.Active;
    }
}
