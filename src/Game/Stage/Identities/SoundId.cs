namespace Tovin;

/// <summary>The segments of a song.</summary>
public enum SoundId
{
    A,
    B,
    C,
    D,
}
