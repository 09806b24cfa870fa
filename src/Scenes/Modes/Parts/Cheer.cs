using Tovin.Audio;

namespace Tovin.Scenes.Modes;

/// <summary>A sound, together with a burst from the emitter on its node if there is one.</summary>
public sealed class Cheer : Component
{
    public Sound Sound { get; set; } = Sound.None;

    public float Pitch { get; set; } = 1;

    public bool PlaysOnEnable { get; set; }

    public void Play()
    {
        Get<Emitter>()?.Play();
        if (Sound != Sound.None)
        {
            World.Current.Mixer.Play(Sound.ToString(), pitch: Pitch);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }
}
