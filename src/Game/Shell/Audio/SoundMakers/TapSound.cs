namespace Tovin.Audio;

/// <summary>Gives a control something to call that plays a sound.</summary>
public sealed class TapSound : Component
{
    public Sound Sound { get; set; } = Sound.None;

    public void OnClick() => Sound.Play();
}
