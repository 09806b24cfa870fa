namespace Tovin.UI;

/// <summary>Plays a sound whenever the button on the same node is clicked.</summary>
public class SoundButton : Component
{
    internal Sound _sound = Sound.TapButton;

    protected override void OnStart()
    {
        if (Get<Button>() is { } button)
        {
            button.Clicked += () => _sound.Play();
        }
        else
        {
            Destroy();
        }
    }
}
