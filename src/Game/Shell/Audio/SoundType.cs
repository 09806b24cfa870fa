namespace Tovin.Audio;

/// <summary>What an instrument sounds like. The names are part of the names of a song's sound groups.</summary>
public enum SoundType
{
    None = -1,
    Microphone = 0,
    LaserHarp = 1,
    DrumSet = 2,
    Guitar = 3,
    Violin = 4,
    Synthesizer = 5,
    Marimba = 6,
    Flute = 7,
    Ukulele = 8,
    Bass = 9,
    Sampler = 10,
    VOC_REC = 11,
}
