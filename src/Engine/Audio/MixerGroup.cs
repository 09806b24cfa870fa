namespace Tovin.Engine;

/// <summary>A named sound that is ready to be played.</summary>
public sealed class MixerGroup
{
    private readonly Mixer _mixer;

    internal MixerGroup(Mixer mixer, GroupDefinition definition)
    {
        _mixer = mixer;
        Definition = definition;
        Bus = definition.Bus is null ? null : mixer.Bus(definition.Bus);
        Volume = new VolumeKnob(mixer);
    }

    public GroupDefinition Definition { get; }

    public Bus? Bus { get; }

    public VolumeKnob Volume { get; }

    /// <summary>The length in seconds of the variation named like the group, or else of the first.</summary>
    public double Length =>
        (Definition.Variations.FirstOrDefault(clip => clip.Name == Definition.Name) ?? Definition.Variations[0]).Length;

    public int ActiveVoices => Playing.Count();

    internal float Gain => Definition.Gain * Volume.Value * (Bus?.Volume.Value ?? 1);

    internal IEnumerable<Voice> Playing => _mixer.Voices.Where(voice => voice.Group == this && voice.HasTimeLeft);

    public void Stop() => _mixer.ForVoices(voice => voice.Group == this, voice => voice.Stop());

    /// <summary>Stops only the voices that were played for <paramref name="owner"/>.</summary>
    public void Stop(Node owner) =>
        _mixer.ForVoices(voice => voice.Group == this && ReferenceEquals(voice.Owner, owner), voice => voice.Stop());
}
