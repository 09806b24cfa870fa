namespace Tovin.Scenes.SignIn;

/// <summary>Lets a key click the button on its node, as long as a finger could.</summary>
internal sealed class KeyShortcut : Component
{
    public Key Key { get; set; }

    // Late, so that the game has already seen the window that this may close, and has left the key alone.
    protected override void OnLateFrame()
    {
        if (World.Current.Input.WasPressed(Key)
            && Get<Button>() is { IsUsable: true } button
            && World.Current.Pointers.HitTest(Node.Position.AsVector2())?.IsWithin(Node) == true)
        {
            button.Click();
        }
    }
}
