namespace Tovin.Engine;

/// <summary>
/// Sound groups that are controlled together. Pausing affects the voices of the moment, not later ones.
/// </summary>
public sealed class Bus
{
    private readonly Mixer _mixer;

    internal Bus(Mixer mixer, string name)
    {
        _mixer = mixer;
        Name = name;
        Volume = new VolumeKnob(mixer);
    }

    public string Name { get; }

    public VolumeKnob Volume { get; }

    public void Pause() => _mixer.ForVoices(Carries, voice => voice.Pause());

    public void Resume() => _mixer.ForVoices(Carries, voice => voice.Resume());

    public void Stop() => _mixer.ForVoices(Carries, voice => voice.Stop());

    private bool Carries(Voice voice) => voice.Group?.Bus == this;
}
