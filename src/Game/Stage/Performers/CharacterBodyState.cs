namespace Tovin.Animation;

/// <summary>A girl's pose; its name is also that of the animator trigger that leads there.</summary>
public enum CharacterBodyState
{
    Unknown = -1,
    Microphone,
    LaserHarp,
    DrumSet,
    Guitar,
    Violin,
    Synthesizer,
    Marimba,
    Flute,
    Ukulele,
    Bass,
    Sampler,
    Stand,
}
