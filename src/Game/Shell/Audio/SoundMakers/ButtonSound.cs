namespace Tovin.Audio;

/// <summary>Plays a sound when the button on its node is clicked.</summary>
public sealed class ButtonSound : Component
{
    internal Sound _sound = Sound.TapButton;

    protected override void OnWake() => Get<Button>()?.Clicked += () => _sound.Play();
}
