namespace Tovin.Audio;

/// <summary>The musical style of a stage item.</summary>
public enum SoundGroup
{
    None = -1,
    Opera = 0,
    Rock = 1,
    Ragga = 2,
    RnB = 3,
    SKA = 4,
}
